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

    /// <summary>Fits a card's word into the face, or into the strip of it that the next card leaves.</summary>
    /// <param name="textHeight">The height of the word's box on the full face.</param>
    /// <param name="strip">The height of the strip, never below the least that shows a word; null for the full face.</param>
    public static void Fit(Label label, TextSizeThemeConfiguration sizes, float textHeight, float? strip)
    {
        var range = strip is null ? sizes.FrontTextRange : sizes.TopTextRange;
        (label.MinFontSize, label.FontSize) = (range.X, range.Y);
        label.LineSpacing = sizes.TextLineSpacing;
        label.Sized(cTextWidth, strip - cStripInkRoom ?? textHeight);
        if (strip is { } height && !label.Fits)
            label.Sized(cTextWidth, height);
    }

    protected virtual void Resize(float? strip) => Fit(Txt_Info, CardLook.TextSize, textHeight, strip);
}
