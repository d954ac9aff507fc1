namespace Tamsel.UserInterface;

/// <summary>Four cards of one tab. Their photos are read only while the page is near enough to be seen.</summary>
public sealed class CreatureBookPage : Component
{
    public const int ItemsPerPage = 4;
    public const float Gap = 34;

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

    /// <summary>The favourite photo. A file that is missing or cannot be read leaves the picture for none.</summary>
    public static IEnumerable<Wait> LoadImage(CreatureBookSelection card)
    {
        if (card.CurrentCreature is not { } creature)
        {
            yield break;
        }

        foreach (var wait in FileManager.Photos.LoadPhoto(
            App.Profile.Id, creature.CreatureId, creature.FavoriteScreenshot, (texture, _, _) =>
            {
                if (card.IsAlive && card.CurrentCreature == creature)
                {
                    card.SetImage(texture);
                }
            }))
        {
            yield return wait;
        }
    }
}
