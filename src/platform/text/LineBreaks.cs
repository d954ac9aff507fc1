namespace Tamsel.Platform;

/// <summary>Where a line may end: after spaces, hyphens and slashes, and amid Chinese or Japanese text.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}’”‥…—·・、。，．：；！？％）］｝〉》」』】〕〗〜～ー々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{‘“（［｛〈《「『【〔〖￥＄";

    /// <summary>A space that a line may end in. It takes no room there.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\u200B' or '\u3000';

    /// <summary>Whether a new line may start at this index, which lies between two text elements.</summary>
    public static bool AllowBefore(string text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (IsSpace(next))
        {
            return false;
        }

        if (IsSpace(last))
        {
            // French sets these marks off with a space, but keeps them with their word.
            return next is not ('!' or '?' or ':' or ';' or '»') && text.AsSpan(0, index) is not [.., '«', _];
        }

        return IsUnspaced(last) || IsUnspaced(next)
            ? !NeverFirst.Contains(next) && !NeverLast.Contains(last)
            : last is '-' or '/' or '\\' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next);
    }

    // Ideographs, kana and their punctuation. Hangul is written with spaces, and left out.
    private static bool IsUnspaced(char character) => character
        is (>= '\u2E80' and <= '\u312F') or (>= '\u3190' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF01' and <= '\uFF9F') or (>= '\uD840' and <= '\uD8BF');
}
