namespace Lexorin.Game.Modes.Orvo;

/// <summary>Makes a card that the player has overlooked hop, again and again.</summary>
public sealed class WordOrvoMissCardTutorialComponent : TutorialBlockComponent
{
    private const float cInterval = 1;

    private WordGameCardUI? mCardUI;
    private Tween? mWait;

    public WordOrvoCardLocator CardLocator { get; set; }

    protected override void OnExecute()
    {
        if (((WordOrvoBoardUI)BoardTutorialBlock.Board).TryGetCard(CardLocator, out mCardUI))
            WaitAndHop();
    }

    protected override void OnClean()
    {
        mWait?.Kill();
        mCardUI?.StopRootAnim();
    }

    // The same deal may have spent the last move. The lesson's mask would keep the player from the offer that follows.
    protected override void Update()
    {
        if (mWait is not null && PageControl.Instance.PageCount > 0)
            TutorialManager.Instance.CleanTutorial(mBlock.BelongLine);
    }

    private void WaitAndHop() => mWait = Tween.After(cInterval, () => mCardUI?.PlayMissAnim(WaitAndHop));
}
