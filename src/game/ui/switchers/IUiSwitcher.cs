namespace Tamsel.UserInterface;

/// <summary>Gives some part of a view one of several styles.</summary>
public interface IUiSwitcher
{
    void Apply(int index);
}
