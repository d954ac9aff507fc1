/*
 * Edits a single line of text through the label that shows it, which also stores it. A click takes
 * the keyboard focus and sets the caret; while the focus is held, OnUpdate passes each keystroke
 * to Apply. Edits go through Replace, which raises OnChange, while caret moves and the Text setter
 * call Show directly and stay silent. OnLayout then derives the caret's look and the label's
 * sideways shift from the state that Show left.
 */
using System.Globalization;
using System.Text;

namespace Tamsel.Platform;

/// <summary>One line that the player types. A click starts that; Enter, back or a press elsewhere ends it.</summary>
public sealed class TextField : Component, IClickable
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1;

    private readonly Label _label;
    private readonly Label? _placeholder;
    private readonly ColorBox _caret = new(Color.Clear);
    private readonly Clipper _window = new();
    /// <summary>
    /// Counts UTF-16 units into Text, not characters as a reader sees them.
    /// </summary>
    private int _caretIndex;
    private double _lastEditTime;

    /// <summary>The face fills the field. The label shows the text; the placeholder, while there is none.</summary>
    public TextField(ISceneNode face, Label label, Label? placeholder = null)
    {
        (_label, _placeholder) = (label, placeholder);
        label.Alignment = Anchors.Left;
        _window.Filling(Padding).Holding(label.Sized(0, 0).Anchored(Anchors.Left).Holding(_caret));
        placeholder?.Alignment = Anchors.Left;
        placeholder?.Filling().Owner.SetParent(_window);
        this.With(new ColorBox(Color.Clear)).Holding(face.Filling(), _window);
        // Goes through Show, so that the placeholder and the caret match whatever text the label
        // came with.
        Text = label.Text;
    }

    /// <summary>The player has changed the text. Setting <see cref="Text"/> raises nothing.</summary>
    public event Action<string>? OnChange;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? OnSubmit;

    /// <summary>
    /// MaxLength and DigitsOnly bind typing only; text set here is taken whole, with the caret at
    /// its end.
    /// </summary>
    public string Text { get => _label.Text; set => Show(value, value.Length); }

    /// <summary>Whether only 0 to 9 can be typed.</summary>
    public bool DigitsOnly { get; init; }

    /// <summary>How many characters, as a reader counts them, can be typed.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public Insets Padding
    {
        get;
        init
        {
            field = value;
            _window.Filling(value);
        }
    } = new(28, 0);

    public bool HasFocus => KeyboardFocus.Holder == this;

    /// <summary>Where the caret can stand: between characters as a reader sees them, accents and all.</summary>
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    /// <summary>
    /// With "e", a combining accent and "a", the stops are 0, 2 and 3, so from 3 this gives 2, then
    /// 0. At 0 nothing matches and the default is 0 again.
    /// </summary>
    private int PreviousStop => Stops.LastOrDefault(stop => stop < _caretIndex);

    private int NextStop => Stops.FirstOrDefault(stop => stop > _caretIndex, Text.Length);

    void IClickable.OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
        {
            KeyboardFocus.Take(this, static () => Input.WantsText = false);
            // Must follow Take, which first dismisses the former holder; if that was a text field,
            // its callback has just set this to false.
            Input.WantsText = true;
            var x = pointer.PositionIn(_label.Transform).X;
            Show(Text, Stops.MinBy(stop => Math.Abs(_label.OffsetOf(stop) - x)));
        }
    }

    internal override void OnLayout()
    {
        var isLit = HasFocus && (Time.RealSinceStart - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        _caret.Color = isLit ? _label.Color : Color.Clear;

        // A long text slides along just as far as keeps the caret in view.
        var (x, room) = (_label.OffsetOf(_caretIndex), Math.Max(_window.Transform.Area.Width - CaretWidth, 0));
        // Moves the present shift only as far as the caret demands: with room 200, caret at 250
        // and nothing hidden, 50 becomes hidden. Room is never negative, since Clamp throws when
        // its lower bound exceeds the upper.
        var hidden = Math.Clamp(-_label.Transform.Position.X, x - room, x);
        // Without focus this is 0, so the text returns to its start. With focus it shrinks as text
        // is deleted, leaving no needless gap on the right.
        var mostHidden = HasFocus ? Math.Max(_label.OffsetOf(Text.Length) - room, 0) : 0;
        _label.Transform.Position = new Vector2(-Math.Clamp(hidden, 0, mostHidden), 0);
        _caret.Transform.Position = new Vector2(x + CaretWidth / 2, 0);
        _caret.Transform.Size = new Vector2(CaretWidth, _label.FontSize * 1.1f);
    }

    protected override void OnUpdate()
    {
        // Focus is tested before each keystroke, because Enter or an event handler may end it
        // midway; the rest are then dropped.
        for (var i = 0; i < Input.Keystrokes.Count && HasFocus; i++)
        {
            Apply(Input.Keystrokes[i]);
        }

        if (HasFocus && Input.WasPointerPressed
            && PointerRouter.HitAt(Input.PointerPosition)?.Element.IsWithin(Owner) != true)
        {
            KeyboardFocus.Release(this);
        }
    }

    protected override void OnDisable() => KeyboardFocus.Release(this);

    private void Apply(InputEvent keystroke)
    {
        switch (keystroke)
        {
            case InputEvent.Text(var typed):
                Type(typed);
                break;
            case InputEvent.KeyPress(Key.Backspace):
                Replace(PreviousStop, _caretIndex, "");
                break;
            case InputEvent.KeyPress(Key.Delete):
                Replace(_caretIndex, NextStop, "");
                break;
            case InputEvent.KeyPress(Key.Enter):
                // Released first, so that handlers of OnSubmit find HasFocus false.
                KeyboardFocus.Release(this);
                OnSubmit?.Invoke(Text);
                break;
            case InputEvent.KeyPress(var key):
                Show(Text, key switch
                {
                    Key.Left => PreviousStop,
                    Key.Right => NextStop,
                    Key.Home => 0,
                    Key.End => Text.Length,
                    _ => _caretIndex,
                });
                break;
        }
    }

    private void Type(string typed)
    {
        var accepted = "";
        foreach (var character in typed.EnumerateRunes())
        {
            var isAllowed = DigitsOnly ? character.Value is >= '0' and <= '9' : !Rune.IsControl(character);
            if (isAllowed)
            {
                // Measures the whole resulting text, since a combining accent adds no character of
                // its own. With MaxLength 3 and an empty field, "12345" gives "123".
                if (new StringInfo(Text.Insert(_caretIndex, accepted + character)).LengthInTextElements > MaxLength)
                {
                    break;
                }

                accepted += character;
            }
        }

        Replace(_caretIndex, _caretIndex, accepted);
    }

    private void Replace(int start, int end, string with)
    {
        // Backspace at the start and Delete at the end arrive as empty ranges, and raise nothing.
        if (end > start || with != "")
        {
            Show(Text[..start] + with + Text[end..], start + with.Length);
            OnChange?.Invoke(Text);
        }
    }

    private void Show(string text, int caretIndex)
    {
        (_label.Text, _caretIndex, _lastEditTime) = (text, caretIndex, Time.RealSinceStart);
        _placeholder?.Enabled = text == "";
    }
}
