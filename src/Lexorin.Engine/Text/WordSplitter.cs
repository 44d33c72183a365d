using System.Globalization;
using System.Text;

namespace Lexorin.Engine;

/// <summary>What follows a word, and so what happens when a line ends there.</summary>
internal enum EWordEnd
{
    /// <summary>A line may end here at no cost, as after a hyphen or between ideographs.</summary>
    Open,
    Space,
    SoftHyphen,
    NewLine,
}

/// <summary>Where a line may end, from the choosiest rule to the most lenient.</summary>
internal enum EBreaks
{
    /// <summary>For Japanese: after punctuation, and after the hiragana that close a phrase.</summary>
    Phrases,
    Words,
    Anywhere,
}

/// <summary>A stretch of text that is never broken, in runs that each have a colour or take the label's.</summary>
internal sealed record Word(List<(GlyphRun Run, Color? Color)> Runs, EWordEnd End, string Text)
{
    public float Width { get; } = Runs.Sum(part => part.Run.Width);
}

/// <summary>Reads a text's colour tags and splits it wherever a line may end.</summary>
internal sealed class WordSplitter(TextStyle style, EBreaks breaks)
{
    private const string cOpenTag = "<color=";
    private const string cCloseTag = "</color>";
    private const string cNeverFirst = "、。，．・：；？！ー〜）」』】》〉”’…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string cPauses = "、。！？：・";
    private const string cJoints = "のとや・";
    private const string cNeverLast = "（「『【《〈“‘(";

    private readonly List<Word> mWords = [];
    private readonly StringBuilder mPending = new();
    private readonly StringBuilder mWord = new();
    private readonly Stack<Color> mColors = new();
    private List<(GlyphRun, Color?)> mRuns = [];
    private char mLast;

    public List<Word> Split(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            var length = style.HasTags ? ReadTag(text.AsSpan(at)) : 0;
            if (length == 0)
            {
                length = StringInfo.GetNextTextElementLength(text, at);
                Read(text.AsSpan(at, length));
            }

            at += length;
        }

        EndWord(EWordEnd.NewLine);
        return mWords;
    }

    private static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFF9F';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private int ReadTag(ReadOnlySpan<char> rest)
    {
        if (rest.StartsWith(cCloseTag))
        {
            EndRun();
            mColors.TryPop(out _);
            return cCloseTag.Length;
        }

        var end = rest.StartsWith(cOpenTag) ? rest.IndexOf('>') : -1;
        if (end < 0 || !Color.TryHex(rest[cOpenTag.Length..end], out var color))
            return 0;

        EndRun();
        mColors.Push(color);
        return end + 1;
    }

    private void Read(ReadOnlySpan<char> character)
    {
        switch (character[0])
        {
            case '\n' or '\r':
                EndWord(EWordEnd.NewLine);
                break;
            case ' ' or '\t':
                EndWord(EWordEnd.Space);
                break;
            case '\u00AD':
                EndWord(EWordEnd.SoftHyphen);
                break;
            case '\u200B':
                EndWord(EWordEnd.Open);
                break;
            default:
                if (MayBreakBefore(character[0]))
                    EndWord(EWordEnd.Open);
                mPending.Append(character);
                mWord.Append(character);
                mLast = character[0];
                break;
        }
    }

    private bool MayBreakBefore(char next)
    {
        if (mLast == default || cNeverFirst.Contains(next) || cNeverLast.Contains(mLast))
            return false;
        return breaks switch
        {
            EBreaks.Phrases => EndsPhrase(next),
            EBreaks.Words when style.KeepsWords => AfterHyphen(next) || (style.Language == "ja" && AfterJoint(next)),
            EBreaks.Words => IsIdeographic(mLast) || IsIdeographic(next) || AfterHyphen(next),
            _ => true,
        };
    }

    private bool EndsPhrase(char next) => cPauses.Contains(mLast) || (IsHiragana(mLast) && !IsHiragana(next));

    /// <summary>
    /// A word kept whole in Japanese may still break after the particles and dots that join a name's parts
    /// (サバンナの/動物, 花と/木, バスコ・/ダ・/ガマ), but not after other kana, which as often end a word's first half (麦わら帽子).
    /// </summary>
    private bool AfterJoint(char next) => cJoints.Contains(mLast) && !IsHiragana(next);

    private bool AfterHyphen(char next) => mLast == '-' && char.IsLetter(next);

    private void EndRun()
    {
        Color? color = mColors.TryPeek(out var top) ? top : null;
        foreach (var run in FontBook.Shape(mPending.ToString(), style.Weight, style.Language))
            mRuns.Add((run, color));
        mPending.Clear();
    }

    private void EndWord(EWordEnd end)
    {
        EndRun();
        mWords.Add(new Word(mRuns, end, mWord.ToString()));
        mWord.Clear();
        mRuns = [];
        mLast = default;
    }
}
