/*
 * Passes through in a single call: it announces the start, may show an interstitial, tries the
 * tutorial and moves to Game. The ad gets an empty callback, so nothing here waits for it to
 * close.
 */
namespace Lexorin.Game.Level;

/// <summary>Offers the opening interstitial, starts any tutorial and hands over to the player.</summary>
public sealed class GameplayGameStartState : GameplayStateBase
{
    private const int cDailyPlaysBeforeAds = 4;

    protected override void OnEnter(object?[] args)
    {
        Controller.Env.EventHandler.PushEvent(GameplayEventID.GameStart);
        // The positional pattern doesn't match null, so a null from OpeningAd means no ad.
        if (!Controller.IsJustShowRatingPage && OpeningAd() is var (weight, scene))
            Interface.ShowInterAd(weight, () => { }, null, scene);
        Controller.GetModule<LevelTutorialModule>()!.TryTriggerLevelTutorial();
        ToNextState(EGameplayStateName.Game);
    }

    /// <summary>
    /// The first matching arm wins: a resumed level never gets an ad, nor does a first jigsaw
    /// level, even replayed. A daily replay gets one whatever the count, while a new daily level
    /// gets none at 3 plays and one at 4.
    /// </summary>
    private static (int Weight, string Scene)? OpeningAd() => (Controller.LevelMode, Controller.StartFrom) switch
    {
        (_, ELevelStartFrom.FromSnapShot) => null,
        (LevelMode.Jigsaw, _) when JigsawActivity.CheckIsFirstLevel() => null,
        (LevelMode.Jigsaw, ELevelStartFrom.Replay) => (AdSetting.interWeightRestartEvent, "重开活动关卡"),
        (LevelMode.Jigsaw, _) => (AdSetting.interWeightNewEvent, "新开活动关卡"),
        (LevelMode.Daily, ELevelStartFrom.Replay) => (AdSetting.interWeightReplayDaily, "重开挑战关卡"),
        (LevelMode.Daily, _) when Archives.User.GetPlayNumWithoutReplay(LevelMode.Daily) >= cDailyPlaysBeforeAds =>
            (AdSetting.interWeightNewDaily, "新开挑战关卡"),
        _ => null,
    };
}
