namespace Tamsel.UserInterface;

/// <summary>Four cards of one tab. Their photos are read only while the page is near enough to be seen.</summary>
public sealed class CreatureBookPage : Component
{
    public const int ItemsPerPage = 4;
    public const float Gap = 34;

    private const string Tag = "Creature Book Page";

    private readonly CreatureBookSelection[] _selections =
        [.. Enumerable.Range(0, ItemsPerPage).Select(_ => new CreatureBookSelection())];

    private readonly Routine?[] _textureLoaders = new Routine?[ItemsPerPage];

    public CreatureBookPage()
    {
        var cell = new Vector2(CreatureBookSelection.Width, CreatureBookSelection.Height);
        this.Named("Page").Sized(2 * cell.X + Gap, 2 * cell.Y + Gap)
            .With(new Grid(2, cell, new Vector2(Gap)))
            .Holding([.. _selections]);
    }

    public IReadOnlyList<CreatureBookSelection> Selections => _selections;

    public bool TexturesLoaded { get; private set; }

    /// <summary>
    /// Fills the cards in order and hides the rest. The photos of whoever the page showed before go with them, and the
    /// new ones come when the page is next near enough.
    /// </summary>
    public void SetSelections(CreatureData?[] data)
    {
        UnloadTextures();
        for (var i = 0; i < _selections.Length; i++)
        {
            _selections[i].SetCreature(i < data.Length ? data[i] : null);
        }
    }

    public void LoadTextures()
    {
        if (TexturesLoaded)
        {
            return;
        }

        TexturesLoaded = true;
        foreach (var (slot, card) in _selections.Index())
        {
            _textureLoaders[slot]?.Stop();
            if (card.HasImage)
            {
                // On the data manager, which outlives the book: a photo goes on loading while the book is put away.
                _textureLoaders[slot] = App.DataManager.Run(LoadImage(card));
            }
            else
            {
                card.ClearImage();
            }
        }
    }

    public void UnloadTextures()
    {
        TexturesLoaded = false;
        foreach (var (slot, card) in _selections.Index())
        {
            _textureLoaders[slot]?.Stop();
            _textureLoaders[slot] = null;
            card.ClearImage();
        }
    }

    /// <summary>
    /// The favourite photo. One that cannot be read in the background is read again at once; a file that is missing
    /// or damaged leaves the card as it was, with the picture for none.
    /// </summary>
    public static IEnumerable<Wait> LoadImage(CreatureBookSelection card)
    {
        if (card.CurrentCreature is not { } creature
            || FileManager.Photos.GetPath(App.Profile.Id, creature.CreatureId, creature.FavoriteScreenshot) is not
            { } path)
        {
            yield break;
        }

        var loading = Texture.Load(path);
        yield return loading.Finished;
        if ((loading.Result ?? LoadAtOnce(path, loading.Error)) is { } texture
            && card.IsAlive && card.CurrentCreature == creature)
        {
            card.SetImage(texture);
        }
    }

    // A second try, since a backup or a virus scanner may have held the file for a moment.
    private static Texture? LoadAtOnce(string path, string? error)
    {
        Log.Warning(Tag, "Failed to load texture. {0}\nFalling back to legacy load method\n{1}", error, path);
        try
        {
            return SafeFile.Read(path) is { } png ? Texture.Decode(png) : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }
}
