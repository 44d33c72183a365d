/*
 * Draws the face of a category card and stamps it when its pile is done. OnSetup clears the seal,
 * applies the front theme and listens for theme changes; OnLaid then decides what is visible and
 * updates the progress and the band. The seal's active flag is the only record of being sealed:
 * SetSealed writes it, PlaySeal goes through SetSealed, and OnLaid reads it. Sealing doesn't hide
 * the emblem, progress and band by itself; that takes a later lay or a call to SetMain.
 */
namespace Lexorin.Game.Level;

/// <summary>
/// A category's name in the front theme's colours, with its progress, and the seal of a finished pile.
/// </summary>
public sealed class CategoryCardFace() : CardFace(cCategoryTextHeight)
{
    private const float cTapeTime = 0.25f;
    private const float cSealTime = 0.35f;
    private const float cSealDropScale = 2.2f;
    private const float cLinePadding = 12;

    private readonly Image mEmblem = new Node("Img_Top").Sized(30).Pin(Anchor.TopLeft, 20, -20).Becomes(new Image());

    /// <summary>
    /// Kept so that SetSealed can stop a running stamp before it sets the final state.
    /// </summary>
    private Tween? mSealTween;

    private Image Img_CardBg { get; } = new Node("Img_CardBg").Fill().Becomes(new Image());
    private Image Img_CardLine { get; } =
        new Node("Img_CardLine").Wide(196).Becomes(new Image { Fit = EImageFit.Stretch });
    private Image Sp_Tape { get; } = new Node("Sp_Tape").Sized(CardLook.cWidth, 56).Becomes(new Image());
    private Image Sp_Seal { get; } = new Node("Sp_Seal").Sized(150).Becomes(new Image());
    private Node Go_Main { get; } = new Node("Main").Fill();
    private Label Txt_Progress { get; } = new Node("Txt_Progress").Sized(120, 44).Pin(Anchor.TopRight, -20, -13)
        .Becomes(new Label { FontSize = 32, Weight = EFontWeight.ExtraBold, Align = Anchor.Right, Wraps = false });

    /// <summary>Off in a mode that doesn't count a category's words on its card.</summary>
    public bool ShowsProgress { get; init; } = true;

    public bool IsSealed => Sp_Seal.Node.Active;

    /// <summary>
    /// Shows or hides what only the full face has: the emblem, the progress and the band behind the name.
    /// </summary>
    public void SetMain(bool showMain) => Go_Main.Active = showMain;

    /// <summary>Runs the tape across the card and stamps the seal on it.</summary>
    public Tween PlaySeal()
    {
        // Stops an earlier run and turns both pictures on, since the tweens below never activate
        // them.
        SetSealed(true);
        // The tape takes 0.25 s, then the seal shrinks from 2.2 times its size, turns and fades in
        // together, 0.6 s in all.
        return mSealTween = new Sequence()
            .Append(Sp_Tape.TweenFill(1, cTapeTime).From(0))
            .Append(Sp_Seal.Node.TweenScale(1, cSealTime).From(new Vector2(cSealDropScale)).Eased(Ease.OutBack))
            .Join(Sp_Seal.Node.TweenRotation(0, cSealTime).From(-30))
            .Join(Sp_Seal.Node.TweenAlpha(1, cSealTime / 3).From(0))
            .BoundTo(this);
    }

    public void SetSealed(bool isSealed)
    {
        // Must come first, or a running tween would overwrite the resting values set below.
        mSealTween?.Kill();
        Sp_Tape.FillAmount = 1;
        Sp_Seal.Scaled(1).Turned(0).Faded(1);
        Sp_Tape.Node.Active = Sp_Seal.Node.Active = isSealed;
    }

    protected override IEnumerable<IElement> Parts() =>
        [Img_CardBg, Go_Main.Holding(Img_CardLine, mEmblem, Txt_Progress), Txt_Info, Sp_Tape, Sp_Seal];

    /// <summary>
    /// The listeners belong to the card view, which clears them before the next setup and on
    /// destruction, so nothing is unsubscribed here.
    /// </summary>
    protected override void OnSetup(Subscriptions listeners)
    {
        SetSealed(false);
        RefreshFront();
        Txt_Progress.Node.Active = ShowsProgress;
        listeners.On(EventID.FrontThemeChanged, RefreshFront);
    }

    protected override void OnLaid(bool isCovered)
    {
        SetMain(!isCovered && !IsSealed);
        if (isCovered)
            return;

        // Computed only for an uncovered card, as the label is hidden under a strip.
        Txt_Progress.Text = Invariant($"{CountWordsBeneath()}/{View.WordCnt}");
        var leastHeight = GameplayManager.Instance.Config.CategoryCardLineMinHeight;
        // The band grows with a name that wraps: text 80 high gives 92, unless the configured
        // minimum is larger.
        Img_CardLine.Tall(Math.Max(leastHeight, Txt_Info.TextSize.Y + cLinePadding));
    }

    /// <summary>
    /// Take(card.Idx) leaves out the card itself: at index 3 it checks indices 0 to 2. Outside a
    /// column the count is 0.
    /// </summary>
    private int CountWordsBeneath()
    {
        var card = View.Card;
        return View.SlotUI.Role != ESlotRole.Column
            ? 0
            : card.BaseSlot.Cards.Take(card.Idx).Count(below =>
                below is { IsShown: true, IsLock: false } && View.Board.Searcher.IsSameCategory(card, below));
    }

    private void RefreshFront()
    {
        var theme = CardLook.Front;
        UIUtils.SetSprite(Img_CardBg, theme.CardBgResName);
        UIUtils.SetSprite(Img_CardLine, theme.CardLineResName);
        UIUtils.SetSprite(mEmblem, theme.CategoryTopIconResName);
        UIUtils.SetSprite(Sp_Seal, "seal_" + theme.SealSkinName);
        UIUtils.SetSprite(Sp_Tape, "tape_" + theme.TapeSkinName);
        mEmblem.Color = theme.CategoryTopColor;
        Txt_Info.Color = Txt_Progress.Color = theme.TextColor;
    }
}
