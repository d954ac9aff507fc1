namespace Tamsel.UserInterface;

/// <summary>A saved photo, which is read from its file once it is on show.</summary>
public sealed class CreatureImage : Component
{
    private Routine? _imageLoad;
    private bool _imageLoaded;

    public CreatureImage() => this.With(Image);

    public Image Image { get; } = new(NoPhoto) { PreserveAspect = true };

    /// <summary>Only a photo that is asked for its button has one.</summary>
    public BasicButton Button => field ??= Owner.Attach(new SquishyButton { ClickSound = UiSound.ButtonPositive });

    /// <summary>Shown while there is no photo, and in place of one whose file is missing or damaged.</summary>
    public Sprite Placeholder
    {
        get => field ??= NoPhoto;
        set
        {
            field = value;
            if (!_imageLoaded)
            {
                Image.Sprite = value;
            }
        }
    }

    public string CreatureId { get; private set; } = "";

    public int PhotoId { get; private set; } = -1;

    private static Sprite NoPhoto => DisplayArt.Named("no-photo");

    public void SetImage(string creatureId, int id)
    {
        _imageLoad?.Stop();
        (CreatureId, PhotoId, _imageLoaded) = (creatureId, id, false);
        if (Owner.IsActiveInScene)
        {
            Load();
        }
    }

    public void SetImage(Texture texture)
    {
        _imageLoad?.Stop();
        Show(texture);
    }

    /// <summary>Null while there is no photo to show.</summary>
    public Texture? GetImage() => Image.Texture;

    public void ClearImage()
    {
        SetImage("", -1);
        Show(null);
    }

    protected override void OnEnable() => Load();

    private void Load()
    {
        if (!_imageLoaded && CreatureId.Length > 0)
        {
            Restart(ref _imageLoad, FileManager.Photos.LoadPhoto(
                App.Profile.Id, CreatureId, PhotoId, (photo, _, _) => Show(photo)));
        }
    }

    private void Show(Texture? photo) =>
        (Image.Sprite, _imageLoaded) = (photo is null ? Placeholder : new Sprite(photo), photo is not null);
}
