namespace Lexorin.Game.Level;

/// <summary>
/// A category's name in the front theme's colours, with its progress, and the seal of a finished pile.
/// </summary>
public sealed class CategoryCardFace() : CardFace(textHeight: 170)
{
    private const float cTapeTime = 0.25f;
    private const float cSealTime = 0.35f;
    private const float cSealDropScale = 2.2f;
    private const float cLinePadding = 12;

    private readonly Image mBackground = new Node("Img_CardBg").Fill().Becomes(new Image());
    private readonly Image mLine = new Node("Img_CardLine").Wide(196).Becomes(new Image { Fit = EImageFit.Stretch });
    private readonly Image mEmblem = new Node("Img_Top").Sized(30).Pin(Anchor.TopLeft, 20, -20).Becomes(new Image());
    private readonly Image mTape = new Node("Sp_Tape").Sized(CardLook.cWidth, 56).Becomes(new Image());
    private readonly Image mSeal = new Node("Sp_Seal").Sized(150).Becomes(new Image());
    private readonly Node mMain = new Node("Main").Fill();

    private readonly Label mProgress = new Node("Txt_Progress").Sized(120, 44).Pin(Anchor.TopRight, -20, -13)
        .Becomes(new Label { FontSize = 32, Weight = EFontWeight.ExtraBold, Align = Anchor.Right, Wraps = false });

    private Tween? mSealTween;

    /// <summary>Off in a mode that doesn't count a category's words on its card.</summary>
    public bool ShowsProgress { get; init; } = true;

    public bool IsSealed => mSeal.Node.Active;

    /// <summary>
    /// Shows or hides what only the full face has: the emblem, the progress and the band behind the name.
    /// </summary>
    public void SetMain(bool showMain) => mMain.Active = showMain;

    /// <summary>Runs the tape across the card and stamps the seal on it.</summary>
    public Tween PlaySeal()
    {
        SetSealed(true);
        return mSealTween = new Sequence()
            .Append(mTape.TweenFill(1, cTapeTime).From(0))
            .Append(mSeal.Node.TweenScale(1, cSealTime).From(new Vector2(cSealDropScale)).Eased(Ease.OutBack))
            .Join(mSeal.Node.TweenRotation(0, cSealTime).From(-30))
            .Join(mSeal.Node.TweenAlpha(1, cSealTime / 3).From(0))
            .BoundTo(this);
    }

    public void SetSealed(bool isSealed)
    {
        mSealTween?.Kill();
        mTape.FillAmount = 1;
        mSeal.Scaled(1).Turned(0).Faded(1);
        mTape.Node.Active = mSeal.Node.Active = isSealed;
    }

    protected override IEnumerable<IElement> Parts() =>
        [mBackground, mMain.Holding(mLine, mEmblem, mProgress), Txt_Info, mTape, mSeal];

    protected override void OnSetup(Subscriptions listeners)
    {
        SetSealed(false);
        RefreshFront();
        mProgress.Node.Active = ShowsProgress;
        listeners.On(EventID.FrontThemeChanged, RefreshFront);
    }

    protected override void OnLaid(bool isCovered)
    {
        SetMain(!isCovered && !IsSealed);
        if (isCovered)
            return;

        mProgress.Text = Invariant($"{CountWordsBeneath()}/{View.WordCnt}");
        var leastHeight = GameplayManager.Instance.Config.CategoryCardLineMinHeight;
        mLine.Tall(Math.Max(leastHeight, Txt_Info.TextSize.Y + cLinePadding));
    }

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
        UIUtils.SetSprite(mBackground, theme.CardBgResName);
        UIUtils.SetSprite(mLine, theme.CardLineResName);
        UIUtils.SetSprite(mEmblem, theme.CategoryTopIconResName);
        UIUtils.SetSprite(mSeal, "seal_" + theme.SealSkinName);
        UIUtils.SetSprite(mTape, "tape_" + theme.TapeSkinName);
        mEmblem.Color = theme.CategoryTopColor;
        Txt_Info.Color = mProgress.Color = theme.TextColor;
    }
}
