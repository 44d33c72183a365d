using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>A text broken into lines, at the largest size in its style's range at which it fits a box.</summary>
internal sealed class TextLayout : IRasterSource
{
    private const float cLineHeight = 1.25f;

    // From the middle of a line down to its baseline: half the height of a capital, so that capitals look centred.
    private const float cBaselineDrop = 0.36f;
    private const float cInkMargin = 0.25f;
    private const float cShrinkStep = 0.96f;
    private const float cShrinkBeforeBreaking = 0.8f;
    private const float cShortLastLine = 0.5f;
    private const float cSlack = 0.5f;

    private readonly TextStyle mStyle;
    private readonly GlyphRun mHyphen;
    private readonly float mSpace;
    private readonly List<(int First, int Count, float Width)> mLines = [];
    private List<Word> mWords;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        mStyle = style;
        mHyphen = FontBook.Shape("-", style.Weight, style.Language)[0];
        mSpace = FontBook.Shape(" ", style.Weight, style.Language)[0].Width;
        var breaks = style.BreaksAnywhere ? EBreaks.Anywhere : EBreaks.Words;
        mWords = new WordSplitter(style, breaks).Split(text);

        // A slightly smaller word reads better than a divided one.
        var undivided = MathF.Max(style.MinSize, style.Size * cShrinkBeforeBreaking);
        Fits = (!text.Contains(' ') && float.IsFinite(box.Y) && Shrink(box, undivided, wraps: false))
            || (style is { Language: "ja", Wraps: true, BreaksAnywhere: false, KeepsWords: false } && FitPhrases(text, box, undivided))
            || Shrink(box, undivided, style.Wraps, hyphenates: false)
            || Shrink(box, style.MinSize, style.Wraps);
        if (Fits && !style.BreaksAnywhere)
            Balance();

        // A kept word that fits nowhere stays whole, or broken where its author allows, at the smallest size.
        if (Fits || !style.Wraps || style.KeepsWords)
            return;

        mWords = new WordSplitter(style, EBreaks.Anywhere).Split(text);
        Shrink(box, style.MinSize, wraps: true);
    }

    /// <summary>False when the text leaves its box, or had to be broken inside a word.</summary>
    public bool Fits { get; }

    /// <summary>
    /// Whether a line ends between two letters of an alphabet that marks a divided word with a hyphen, and shows none.
    /// </summary>
    public bool BreaksBetweenLetters => mLines.SkipLast(1).Any(line =>
        mWords[line.First + line.Count - 1] is { End: EWordEnd.Open, Text: [.., var last] }
        && mWords[line.First + line.Count] is { Text: [var next, ..] }
        && IsAlphabetic(last) && IsAlphabetic(next));

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public int LineCount => mLines.Count;
    public bool LacksGlyph => mWords.Any(word => word.Runs.Any(part => part.Run.LacksGlyph));

    /// <summary>The room around the lines that accents and descenders may reach into.</summary>
    public float InkMargin => FontSize * cInkMargin;

    private float Widest => mLines.Max(line => line.Width);

    void IRasterSource.Rasterise(SKCanvas canvas, SKSizeI pixels, Color color)
    {
        var inked = Size + new Vector2(2 * InkMargin);
        canvas.Scale(pixels.Width / inked.X, pixels.Height / inked.Y);
        canvas.Translate(InkMargin, InkMargin);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < mLines.Count; i++)
        {
            var baseline = cLineHeight * (0.5f + i * mStyle.LineSpacing) + cBaselineDrop;
            var left = (Size.X - mLines[i].Width * FontSize) * mStyle.AlignX;
            var words = mWords.GetRange(mLines[i].First, mLines[i].Count);
            DrawLine(canvas, words, new Vector2(left, baseline * FontSize), color, paint);
        }
    }

    private void DrawLine(SKCanvas canvas, List<Word> words, Vector2 pen, Color color, SKPaint paint)
    {
        foreach (var word in words)
        {
            foreach (var (run, ownColor) in word.Runs)
            {
                paint.Color = (ownColor ?? color).ToSkia();
                run.Draw(canvas, pen, FontSize, paint);
                pen.X += run.Width * FontSize;
            }

            pen.X += GapAfter(word) * FontSize;
        }

        if (words[^1].End == EWordEnd.SoftHyphen)
            mHyphen.Draw(canvas, pen, FontSize, paint);
    }

    private bool FitPhrases(string text, Vector2 box, float smallest)
    {
        var words = mWords;
        mWords = new WordSplitter(mStyle, EBreaks.Phrases).Split(text);
        if (Shrink(box, smallest, wraps: true, hyphenates: false))
            return true;

        mWords = words;
        return false;
    }

    private bool Shrink(Vector2 box, float smallest, bool wraps, bool hyphenates = true)
    {
        for (FontSize = mStyle.Size; ; FontSize = MathF.Max(FontSize * cShrinkStep, smallest))
        {
            BreakLines(wraps ? (box.X + cSlack) / FontSize : float.PositiveInfinity, hyphenates);
            var height = cLineHeight * (1 + (mLines.Count - 1) * mStyle.LineSpacing);
            Size = new Vector2(Widest, height) * FontSize;

            // The space above the first line and below the last holds no ink, so it may overhang the box.
            if (Size.X <= box.X + cSlack && Size.Y - (cLineHeight - 1) * FontSize <= box.Y + cSlack)
                return true;
            if (FontSize <= smallest)
                return false;
        }
    }

    /// <summary>Narrows a text whose last line is a stub, for as long as that takes no further line.</summary>
    private void Balance()
    {
        var count = mLines.Count;
        while (count > 1 && mLines[^1].Width < Widest * cShortLastLine)
        {
            var (before, room) = (mLines.ToList(), Widest * cShrinkStep);
            BreakLines(room, hyphenates: false);
            if (mLines.Count == count && Widest <= room)
                continue;

            mLines.Clear();
            mLines.AddRange(before);
            break;
        }

        Size = Size.WithX(Widest * FontSize);
    }

    private void BreakLines(float room, bool hyphenates)
    {
        mLines.Clear();
        for (var first = 0; first < mWords.Count; first += mLines[^1].Count)
            mLines.Add(LongestLine(first, room, hyphenates));
    }

    private (int First, int Count, float Width) LongestLine(int first, float room, bool hyphenates)
    {
        (int First, int Count, float Width)? longest = null;
        var pen = 0f;
        for (var i = first; i < mWords.Count; i++)
        {
            var word = mWords[i];
            var width = pen + word.Width + (word.End == EWordEnd.SoftHyphen ? mHyphen.Width : 0);
            if (longest != null && pen + word.Width > room)
                break;
            if (word.End != EWordEnd.SoftHyphen || (hyphenates && (longest == null || width <= room)))
                longest = (first, i - first + 1, width);
            if (word.End == EWordEnd.NewLine)
                break;
            pen += word.Width + GapAfter(word);
        }

        return longest!.Value;
    }

    /// <summary>A letter of the Latin, Greek or Cyrillic alphabets, whose words show where they divide.</summary>
    private static bool IsAlphabetic(char letter) => char.IsLetter(letter) && letter < '\u0530';

    private float GapAfter(Word word) => word.End == EWordEnd.Space ? mSpace : 0;
}
