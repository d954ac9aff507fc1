/*
 * Splits animation text into words, numbers and timed entries, and answers malformed input with a
 * FormatException. Timeline builds on Words, Number and Require, and MotionReader turns its
 * entries into keys or events. Within wraps a whole read, so that a fault from any depth gains its
 * place in front.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tamsel.Platform;

/// <summary>The small pieces of text that animations are written in. A fault is a FormatException.</summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Words(string text) => text.Split(' ', Tidy);

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine; NaN and infinity are refused.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    public static float Visibility(string word) => word switch
    {
        "on" => 1,
        "off" => 0,
        _ => throw new FormatException($"\"{word}\" is neither \"on\" nor \"off\"."),
    };

    /// <summary>Reads "0.2: one, 0.5: two words". An entry without a time is at the start.</summary>
    public static List<(float Time, string[] Words)> Timeline(string text, float duration)
    {
        List<(float Time, string[] Words)> entries = [];
        foreach (var entry in text.Split(',', Tidy))
        {
            var halves = entry.Split(':', 2);
            var time = halves.Length == 2 ? Number(halves[0]) : 0;
            // For the first entry the default time is 0, so a negative one is refused. Equal times
            // pass, but "0.2: one, two" fails, as "two" counts as time 0.
            Require(time >= entries.LastOrDefault().Time, $"\"{entry}\" is out of order.");
            Require(time <= duration, $"\"{entry}\" comes after the end.");
            entries.Add((time, Words(halves[^1])));
            Require(entries[^1].Words.Length > 0, $"\"{entry}\" has no value.");
        }

        // MotionReader takes the first key without looking, so an empty list must not get out.
        Require(entries.Count > 0, "It is empty.");
        return entries;
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
        {
            throw new FormatException(problem);
        }
    }

    /// <summary>Says where in the file a fault is.</summary>
    public static void Within(string place, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException exception)
        {
            throw new FormatException($"{place}: {exception.Message}", exception);
        }
    }
}
