namespace Lexorin.Game.Level;

/// <summary>
/// What is printed on a card. Its word sits in the middle, or moves up into the strip that stays visible.
/// </summary>
public abstract class CardFace(float textHeight) : Component
{
    /// <summary>The height of the box that a word card's word has on the full face.</summary>
    public const float cWordTextHeight = 230;

    /// <summary>The same on a category card, whose name leaves room for its emblem and progress.</summary>
    public const float cCategoryTextHeight = 170;

    /// <summary>
    /// The least share of its full size that a word in a strip is drawn at, while a strip of two lines can give it that.
    /// </summary>
    public const float cLeastScale = 0.75f;

    private const float cLayoutTime = 0.2f;
    private const float cFadeTime = 0.1f;
    private const float cTopPadding = 1;

    /// <summary>Keeps the longest words clear of the line that is printed round the card.</summary>
    private const float cTextWidth = CardLook.cWidth - 32;

    /// <summary>A strip of this height or less has no room for a word.</summary>
    private const float MinShownHeight = 40;

    /// <summary>
    /// Taken from the box of a word in a strip: a fitted text may overhang its box, and in a strip the next card would
    /// cover the descenders of its last line. A word that only fits in the whole strip gets all of it.
    /// </summary>
    private const float cStripInkRoom = 8;

    private static readonly Dictionary<TextSizeThemeConfiguration, float> sTwoLineStrips = [];

    private Tween? mInfoTween;
    private float? mStrip;

    public Label Txt_Info { get; } = CreateInfoLabel();

    protected WordGameCardUI View { get; private set; } = null!;

    /// <summary>The node that shows the word, as text or as a picture.</summary>
    protected virtual Node Info => Txt_Info.Node;

    /// <summary>How large the word appears, to grow or shrink it smoothly when its layout changes.</summary>
    protected virtual float InfoSize => Txt_Info.FittedFontSize;

    public Node Assemble() => new Node("Front", Parts()).Fill().With(this);

    public void Setup(WordGameCardUI view, Subscriptions listeners)
    {
        View = view;
        Txt_Info.Node.Active = true;
        UIUtils.Lang(Txt_Info, GameplayUtils.GetCardLangInfoKey(view.Card.Info));
        listeners.On(EventID.TextSizeThemeChanged, () => Lay(mStrip, anim: false));
        listeners.On(EventID.SelectedLanguageChanged, () => Lay(mStrip, anim: false));
        OnSetup(listeners);
    }

    /// <param name="strip">The height that stays visible under the next card; null for the full face.</param>
    public void Lay(float? strip, bool anim)
    {
        if (anim && strip == mStrip)
        {
            OnLaid(strip is not null);
            return;
        }

        mStrip = strip;
        mInfoTween?.Kill();
        var sizeBefore = anim ? InfoSize * Info.Scale.X : 0;
        Resize(strip is { } height ? Math.Max(height, MinShownHeight) : null);
        var place = new Vector2(0, (CardLook.cHeight - strip) / 2 - cTopPadding ?? 0);
        var alpha = strip <= MinShownHeight ? 0 : 1;
        OnLaid(strip is not null);
        if (!anim)
        {
            Info.Scaled(1).Faded(alpha).AnchoredPosition = place;
            return;
        }

        // The text is fitted once and then scaled, which is smoother and cheaper than fitting it in every frame.
        mInfoTween = new Sequence()
            .Append(Info.TweenAnchoredPosition(place, cLayoutTime))
            .Join(Info.TweenScale(1, cLayoutTime).From(new Vector2(sizeBefore / InfoSize)))
            .Join(Info.TweenAlpha(alpha, cFadeTime))
            .BoundTo(this);
    }

    /// <summary>The face's nodes, back to front.</summary>
    protected abstract IEnumerable<IElement> Parts();

    protected abstract void OnSetup(Subscriptions listeners);

    protected abstract void OnLaid(bool isCovered);

    /// <summary>The label of a card's word, which shrinks rather than break a word of Japanese, Chinese or Korean.</summary>
    public static Label CreateInfoLabel() =>
        new Node("Txt_Info").Becomes(new Label { Weight = EFontWeight.ExtraBold, KeepsWords = true });

    /// <summary>
    /// Fits a card's word into the face, or into the strip of it that the next card leaves, never smaller than the
    /// standard size fits it into the same box.
    /// </summary>
    /// <param name="textHeight">The height of the word's box on the full face.</param>
    /// <param name="strip">The height of the strip, never below the least that shows a word; null for the full face.</param>
    public static void Fit(Label label, CardTextSize sizes, float textHeight, float? strip)
    {
        // A word that the larger size cannot draw whole at its top breaks onto more lines before it shrinks, and the
        // standard size's fit of the same box sets how far it may shrink then.
        var floor = sizes.IsStandard ? 0 : FitAt(label, sizes.Standard, textHeight, strip, floor: 0);
        FitAt(label, sizes.Chosen, textHeight, strip, floor);
    }

    /// <summary>
    /// The size at which a label that <see cref="Fit"/> has laid out draws its text, as a share of the size of one that
    /// fits. A text that leaves its box even at the smallest size counts as shrunk to it.
    /// </summary>
    public static float Scale(Label label) => DrawnSize(label) / label.FontSize;

    /// <summary>The font size at which a label that <see cref="Fit"/> has laid out draws its text.</summary>
    public static float DrawnSize(Label label) => label.Fits ? label.FittedFontSize : label.MinFontSize!.Value;

    /// <summary>
    /// The strip that a covered card gives its word: the usual one, or, for a word that would shrink there below
    /// <see cref="cLeastScale"/>, one tall enough for two lines at that size, if the word is drawn larger in it. A larger
    /// text size keeps at least the strip of the standard one, where its word has the room that it had there. Lines
    /// break at spaces, soft hyphens and zero-width spaces.
    /// </summary>
    /// <param name="label">A card's label that holds the word; it is left fitted to the strip given back.</param>
    /// <param name="strip">The usual strip of a covered card in its slot.</param>
    public static float StripFor(Label label, CardTextSize sizes, float strip)
    {
        var chosen = OwnStripFor(label, sizes.Chosen, strip);
        if (!sizes.IsStandard)
            chosen = Math.Max(chosen, OwnStripFor(label, sizes.Standard, strip));
        Fit(label, sizes, 0, chosen);
        return chosen;
    }

    private static float FitAt(
        Label label, TextSizeThemeConfiguration sizes, float textHeight, float? strip, float floor)
    {
        var range = strip is null ? sizes.FrontTextRange : sizes.TopTextRange;
        (label.MinFontSize, label.FontSize) = (Math.Clamp(floor, range.X, range.Y), range.Y);
        label.LineSpacing = sizes.TextLineSpacing;
        label.Sized(cTextWidth, strip - cStripInkRoom ?? textHeight);
        if (strip is { } height && !label.Fits)
            label.Sized(cTextWidth, height);
        return DrawnSize(label);
    }

    /// <summary>The strip that one text size alone would give the word.</summary>
    private static float OwnStripFor(Label label, TextSizeThemeConfiguration sizes, float strip)
    {
        var scale = FitAt(label, sizes, 0, strip, floor: 0) / label.FontSize;
        var twoLines = TwoLineStrip(label, sizes);
        if (scale >= cLeastScale || twoLines <= strip)
            return strip;

        return FitAt(label, sizes, 0, twoLines, floor: 0) / label.FontSize > scale ? twoLines : strip;
    }

    /// <summary>The least strip that holds two lines at <see cref="cLeastScale"/> of the strip's text size.</summary>
    private static float TwoLineStrip(Label label, TextSizeThemeConfiguration sizes)
    {
        lock (sTwoLineStrips)
        {
            if (sTwoLineStrips.TryGetValue(sizes, out var known))
                return known;
        }

        // Measured with the label's own fitting, so that it follows how the fitting steps down through the sizes.
        var (text, strip) = (label.Text, MathF.Ceiling(sizes.TopTextRange.Y * cLeastScale));
        label.Text = "M\nM";
        while (FitAt(label, sizes, 0, strip, floor: 0) / label.FontSize < cLeastScale)
            strip++;

        label.Text = text;
        lock (sTwoLineStrips)
            sTwoLineStrips[sizes] = strip;
        return strip;
    }

    protected virtual void Resize(float? strip) => Fit(Txt_Info, CardLook.TextSize, textHeight, strip);
}
