namespace Lexorin.Game.Meta;

/// <summary>
/// Presents the best medal held for a month. Arguments: the year, the month, what to call on closing, whether the
/// medal flies off then, and the tier that the opener had in mind.
/// </summary>
public sealed class DailyMedalPage(MedalStage stage) : MedalPageBase(stage)
{
    public static Node Build()
    {
        var stage = MedalStage.Build();
        return stage.Page.With(new DailyMedalPage(stage));
    }

    public static void Show(int year, int month, DailyLevelMode tier, Action? onClosed = null) =>
        PageControl.Instance.Open(ResName.DailyMedalPage, PageDirection.Custom, year, month, onClosed, false, tier);

    protected override void OnOpen(object?[] args)
    {
        var (year, month) = ((int)args[0]!, (int)args[1]!);
        var held = Archives.Daily.GetCurRewardMode(year, month);
        Present(
            DailyRules.MedalSprite(month, Archives.Daily.GetShowRewardSprite(held)),
            MedalLight.Of(held - DailyLevelMode.Easy),
            UIUtils.Lang("ui_daily_medal_desc", Utils.DateTimeStr(new DateTime(year, month, 1), "Y")),
            Archives.Daily.GetLastCompleteTime(year, month),
            onClosed: (Action?)args[2],
            collect: (bool)args[3]!);
    }
}
