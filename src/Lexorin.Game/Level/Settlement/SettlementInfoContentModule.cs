/*
 * Chooses which figures the list shows for a win and starts its count. Refresh prepares the list
 * while it is hidden, and PlayAnimation or PlayInfoAnimation shows it later. For a jigsaw the page
 * calls Refresh a second time, once the points bar has changed the score.
 */
namespace Lexorin.Game.Level;

/// <summary>Sets the list of a win's figures up for the kind of level, and brings it in.</summary>
public sealed class SettlementInfoContentModule : SettlementModuleBase
{
    private const float cFadeSeconds = 0.3f;

    public required SettlementInfoContent InfoContent { get; init; }

    public static SettlementInfoContentModule Build() =>
        new Node("Info", SettlementInfoContent.Build().At(0, -20).As(out var content))
            .Add(new SettlementInfoContentModule { InfoContent = content });

    public override void ResetModule() => InfoContent.Node.Active = false;

    public override void Refresh(SettlementData data)
    {
        base.Refresh(data);
        if (data.Mode == LevelMode.Jigsaw)
        {
            InfoContent.SetupJigsawActivity(data.Time, data.Score, data.ScoreMultiply);
        }
        else if (data.Mode == LevelMode.Daily)
        {
            var isToday = GameplayUtils.IsTodayChallenge(data.Date);
            InfoContent.SetupDaily(data.Time, data.BestBreak, data.Score, data.ScoreMultiply, isToday);
        }
        else
        {
            var streak = Archives.User.GetWinStreak(data.Mode);
            InfoContent.Setup(data.Time, data.BestBreak, data.Mode, data.Score, streak, data.NiceInputScore);
        }
    }

    public override void PlayAnimation(Action? nextCB) => PlayInfoAnimation(fadeIn: true, nextCB);

    /// <summary>
    /// Without the fade the list appears at full opacity at once. If the component is already
    /// destroyed, nextCB is dropped too, so the chain of animations ends here.
    /// </summary>
    public void PlayInfoAnimation(bool fadeIn, Action? nextCB)
    {
        if (IsDestroyed)
            return;

        // The node must be active before StartAnimation, which leaves the win streak out if its
        // row is not visible.
        InfoContent.Node.Faded(fadeIn ? 0 : 1).Active = true;
        if (fadeIn)
            InfoContent.Node.TweenAlpha(1, cFadeSeconds);
        InfoContent.StartAnimation(nextCB);
    }

    public void UpdateDailyDefeatData(float? defeat) => InfoContent.UpdateDailyDefeatData(defeat);

    public void StopAnimation() => InfoContent.StopAnimation();
}
