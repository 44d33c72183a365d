namespace Lexorin.Game.Level;

/// <summary>A category pile: its category card peeps out above the words, with a dot for each word below it.</summary>
public abstract class WordGamePileSlotUI : WordGameSlotUI
{
    private const int cHighestNote = 12;
    private const float cDotsGap = 30;

    private readonly ProgressDots mDots = ProgressDots.Build().AnchoredTo(Anchor.Bottom, 0, -cDotsGap);
    private IGameplayAnim? mFinishAnim;

    public override ESlotRole Role => ESlotRole.Pile;

    public override SlotInputStrategy Strategy { get; } = new PileInputStrategy();

    public override bool IsFinishAnimPlaying => mFinishAnim is not null;

    public bool IsComplete => Slot.CardsCnt > 0 && Slot.CardsCnt > WordCnt;

    protected Image Img_Bg { get; } = CardLook.EmptySlot();

    protected Image Img_Icon { get; } = CardLook.SlotIcon();

    private int WordCnt => Slot.GetCard(0) is { } bottom ? Board.Searcher.GetCategoryTarget(bottom.Info) : 0;

    /// <summary>The note of a card that lands at that height: each is a step higher than the last.</summary>
    public static void PlayLandingSound(int cardIdx) =>
        AudioPlayer.Ins.Play(Invariant($"sfx_base_{Math.Min(cardIdx + 1, cHighestNote)}"));

    /// <summary>The category card shows its strip above the words, of two lines for a name that needs them.</summary>
    public override Vector2 GetCardLocalPos(int idx) =>
        idx == 0 && Slot.CardsCnt > 1 && !IsComplete
            ? new Vector2(0, Board.Strips.For(Slot.GetCard(0)!, CardLook.cStripHeight))
            : Vector2.Zero;

    public void SetPoints(int curCnt, int targetCnt) => mDots.SetPoints(curCnt, targetCnt);

    public void PlayCollectEffects()
    {
        WordGameBoardHandler.PlayCollectEffects(Node);
        Refresh();
    }

    public void ForceFinishTargetFinishedAnim() => TakeFinishAnim()?.Finish();

    public void StopTargetFinishedAnim() => TakeFinishAnim()?.Clean();

    public override void PrepareForRestart()
    {
        ForceFinishTargetFinishedAnim();
        SetPoints(0, 0);
    }

    protected Node Assemble(string name) => Assemble(name, Img_Bg, Img_Icon, mDots);

    /// <summary>Makes the completion, which counts as playing from now until its end.</summary>
    /// <param name="onClean">What follows once the sealed card has shrunk away; null for a pile that stays.</param>
    protected IGameplayAnim PrepareFinishAnim(Action? onClean, Action? onAnimEnd) =>
        mFinishAnim = CreateFinishAnim(onClean, () =>
        {
            mFinishAnim = null;
            onAnimEnd?.Invoke();
        });

    protected abstract IGameplayAnim CreateFinishAnim(Action? onClean, Action? onAnimEnd);

    protected override void OnSetup()
    {
        if (IsComplete)
            CreateFinishAnim(onClean: null, onAnimEnd: null).Finish();
        RefreshIcon();
        Listeners.On(EventID.FrontThemeChanged, RefreshIcon);
    }

    protected override void OnRefresh() => SetPoints(IsComplete ? 0 : Slot.CardsCnt - 1, WordCnt);

    private void RefreshIcon() => UIUtils.SetSprite(Img_Icon, CardLook.Front.SlotIconResName);

    private IGameplayAnim? TakeFinishAnim()
    {
        var anim = mFinishAnim;
        mFinishAnim = null;
        return anim;
    }
}
