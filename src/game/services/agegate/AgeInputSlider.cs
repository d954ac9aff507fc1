/*
 * Turns the position of a slider that ends at 60 into a whole age, with a picture and a label. The
 * creation of the component and each change of the slider pass through OnAgeChanged, which redraws
 * both but raises OnAgeGateChanged just when the age differs from the last one.
 */
namespace Tamsel;

/// <summary>Picks an age, and shows a pirrel of about that many years.</summary>
public sealed class AgeInputSlider : Component
{
    private const int Oldest = 60;

    /// <summary>
    /// Both ends are inclusive and the ranges must meet: 19 finds MaplePirrel and 20 BirchPirrel.
    /// An age in a gap would log an error and keep the old picture.
    /// </summary>
    private static readonly AgeInfo[] AgeInfos =
    [
        new("RegularPirrel", 0, 9), new("MaplePirrel", 10, 19), new("BirchPirrel", 20, 32),
        new("OakPirrel", 33, 47), new("WillowPirrel", 48, Oldest),
    ];

    private readonly Image _image = Icons.Image(null, 340);
    private readonly Label _ageText = Labels.Number(size: 96);
    private readonly Slider _slider = Widgets.Slider(max: Oldest);
    /// <summary>
    /// Starts at 0, so a first drawing at age 0 raises no event.
    /// </summary>
    private int _previousAge;

    public AgeInputSlider()
    {
        _slider.WholeNumbers = true;
        _slider.OnChange += _ => OnAgeChanged(CurrentAge);
        this.With(new Column(gap: 16)).Holding(_image.Sized(460, 320), _ageText, _slider.Named("Age"));
    }

    public delegate void AgeChangedHandler(int age);

    public event AgeChangedHandler? OnAgeGateChanged;

    public int CurrentAge => (int)_slider.Value;

    protected override void OnCreate() => OnAgeChanged(CurrentAge);

    private void OnAgeChanged(int age)
    {
        if (Array.Find(AgeInfos, range => range.MinAge <= age && age <= range.MaxAge) is not { } info)
        {
            Log.Error("Age Input Slider", "Wrong input from slider: {0}", age);
            return;
        }

        _image.Sprite = CreatureFile.Load(CreatureType.Pirrel, info.Pirrel).Icon();
        _ageText.Text = Labels.Digits(age) + (age == Oldest ? "+" : "");
        if (age != _previousAge)
        {
            _previousAge = age;
            OnAgeGateChanged?.Invoke(age);
        }
    }

    private sealed record AgeInfo(string Pirrel, int MinAge, int MaxAge);
}
