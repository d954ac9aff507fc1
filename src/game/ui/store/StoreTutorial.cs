namespace Tamsel.UserInterface;

/// <summary>What the opening tutorial has the player buy.</summary>
public static class StoreTutorial
{
    public const string Paperwork = "LegalPaper";

    public const string Sandwich = "CucumberSandwich";
}
