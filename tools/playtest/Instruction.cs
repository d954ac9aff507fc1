using System.Globalization;

namespace Tamsel.Playtest;

/// <summary>A line of input: its first word, and the rest.</summary>
internal readonly record struct Instruction(string Verb, string Rest)
{
    public string[] Words => Rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Null for a blank line or a comment.</summary>
    public static Instruction? Read(string line) => line.TrimStart() is [] or ['#', ..] ? null : Split(line);

    public static Instruction Split(string text) =>
        text.Trim().Split((char[]?)null, 2, StringSplitOptions.TrimEntries) is [var first, var rest]
            ? new Instruction(first, rest)
            : new Instruction(text.Trim(), "");

    public static bool IsNumber(string word) => TryParse(word, out _);

    public static double Number(string word, string what, double least, double most) =>
        TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw new CommandException(string.Create(
                CultureInfo.InvariantCulture, $"{what} must be a number from {least} to {most}, not \"{word}\"."));

    /// <summary>Scripts count from the top left, the stage from the lower left.</summary>
    public static Vector2 Point(string x, string y) =>
        new((float)Number(x, "X", 0, Screen.Width), Screen.Height - (float)Number(y, "Y", 0, Screen.Height));

    private static bool TryParse(string word, out double number) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}
