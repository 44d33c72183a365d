namespace Lexorin.Game.Level;

/// <summary>Asks for a rating at each of the win counts that the server lists, until one is given.</summary>
public sealed class GameplayRatingShowState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.RatingShow;

    protected override bool TryShow(Action next)
    {
        var winCounts = Settings.GameSetting.ratingShowWhenWinCount;
        var step = Archives.User.RateStep;
        mController.IsJustShowRatingPage =
            !Archives.User.IsRated && step < winCounts.Length && Archives.User.WinRecord >= winCounts[step];
        if (!mController.IsJustShowRatingPage)
            return false;

        Archives.User.SetRateStep(step + 1);
        TimerManager.Instance.DoFrameOnce(
            1, WhileActive(() => PopUps.Open(ResName.RatingPage, PageDirection.Top, next, [next])));
        return true;
    }
}
