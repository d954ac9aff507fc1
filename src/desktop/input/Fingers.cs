namespace Tamsel.Desktop;

/// <summary>
/// Numbers the presses for the game. The mouse is finger 0 unless a touch has that; a touch takes the lowest free
/// number. Positions are on the logical screen.
/// </summary>
internal sealed class Fingers
{
    private readonly Contact?[] _held = new Contact?[8];

    public void Press(Contact contact, Vector2 position)
    {
        // What lies beyond the screen's edge is hidden by the bars, and must not be pressed through them.
        var finger = Array.IndexOf(_held, null);
        if (Screen.SafeArea.Contains(position) && FingerOf(contact) < 0
            && (contact == Contact.Mouse ? finger == 0 : finger >= 0))
        {
            _held[finger] = contact;
            Input.Post(new InputEvent.Press(finger, position));
        }
    }

    public void Move(Contact contact, Vector2 position)
    {
        var finger = contact == Contact.Mouse && _held[0] is null ? 0 : FingerOf(contact);
        if (finger >= 0)
        {
            Input.Post(new InputEvent.Move(finger, position));
        }
    }

    public void Release(Contact contact, Vector2 position)
    {
        if (Lift(contact) is { } finger)
        {
            Input.Post(new InputEvent.Release(finger, position));
        }
    }

    public void Cancel(Contact contact)
    {
        if (Lift(contact) is { } finger)
        {
            Input.Post(new InputEvent.Cancel(finger));
        }
    }

    public void CancelAll()
    {
        foreach (var contact in _held.OfType<Contact>())
        {
            Cancel(contact);
        }
    }

    private int FingerOf(Contact contact) => Array.IndexOf(_held, contact);

    private int? Lift(Contact contact)
    {
        var finger = FingerOf(contact);
        if (finger < 0)
        {
            return null;
        }

        _held[finger] = null;
        return finger;
    }
}
