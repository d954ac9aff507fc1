namespace Tamsel.Platform;

/// <summary>Named values that change how pictures are drawn. Renderers that share a material change together.</summary>
public sealed class Material
{
    /// <summary>A colour that the picture is multiplied by.</summary>
    public const string Tint = "_Color";

    /// <summary>A float that the opacity is multiplied by.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>A float from 0 to 1 that bleaches the picture to white.</summary>
    public const string WhiteOut = "_WhiteOut";

    /// <summary>A texture that is shown in place of the renderer's own sprite.</summary>
    public const string MainTexture = "_MainTex";

    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, Sprite?> _textures = [];

    /// <summary>Adds light instead of covering, for glows.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>
    /// Which piece of the sprite is shown, in fractions from its lower left: a frame of a strip, say.
    /// </summary>
    public Rect Window { get; set; } = new(Vector2.Zero, Vector2.One);

    public float GetFloat(string name, float otherwise = 0) => _floats.GetValueOrDefault(name, otherwise);

    /// <summary>White unless set.</summary>
    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public Sprite? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public void SetTexture(string name, Sprite? value) => _textures[name] = value;

    public Material Copy() => new()
    {
        _floats = new(_floats),
        _colors = new(_colors),
        _textures = new(_textures),
        IsAdditive = IsAdditive,
        Window = Window,
    };
}
