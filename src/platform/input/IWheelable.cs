namespace Tamsel.Platform;

/// <summary>Hears the mouse wheel over its object or below.</summary>
public interface IWheelable
{
    /// <summary>Positive is towards the end of a list.</summary>
    void OnWheel(float notches);
}
