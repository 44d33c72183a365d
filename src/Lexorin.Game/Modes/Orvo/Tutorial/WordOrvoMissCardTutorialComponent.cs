/*
 * Looks up the card at CardLocator on the board when the step executes, then alternates a wait of
 * one second with a hop until cleaning kills the wait and stops the card's animation.
 */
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

    private void WaitAndHop() => mWait = Tween.After(cInterval, () => mCardUI?.PlayMissAnim(WaitAndHop));
}
