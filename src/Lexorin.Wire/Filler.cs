/*
 * Add and Cut undo each other only when both are given the same interval; an interval below 1
 * turns the padding off in both.
 */
using System.Text;

namespace Lexorin.Wire;

/// <summary>The wire's padding: one meaningless character after every run of so many, but never at the end.</summary>
public static class Filler
{
    public static string Add(string text, int interval, Random random)
    {
        if (interval < 1)
            return text;

        var result = new StringBuilder(text.Length + text.Length / interval);
        var start = 0;
        // With interval 3, "abcdefg" becomes "abc?def?g", while "abcdef" becomes "abc?def": the
        // strict comparison leaves a last full run without a filler.
        for (; text.Length - start > interval; start += interval)
            result.Append(text, start, interval).Append(RandomText.Character(random));
        return result.Append(text, start, text.Length - start).ToString();
    }

    public static string Cut(string text, int interval)
    {
        if (interval < 1)
            return text;

        var result = new StringBuilder(text.Length);
        var start = 0;
        // The extra 1 allows for the filler: "abc?def" drops one character and keeps "def" whole.
        for (; text.Length - start - 1 > interval; start += interval + 1)
            result.Append(text, start, interval);
        return result.Append(text, start, text.Length - start).ToString();
    }
}
