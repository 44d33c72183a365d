/*
 * Keeps the year and month from the last SetData, because the tap handler has nothing else to tell
 * it which medal to open. The same pair names the red dot's path, so the dot shown and the dot
 * deleted are the same one.
 */
namespace Lexorin.Game.Meta;

/// <summary>A month's medal in the list of awards. A tap presents it, if it has been won.</summary>
public sealed class DailyMonthAwardCell(Image medal, Label name, RedDotItem redDot) : Component
{
    // Faint, or the grey would pass for silver.
    private const float cUnearnedAlpha = 0.4f;

    private int mYear;
    private int mMonth;

    public static DailyMonthAwardCell Build()
    {
        var button = Buttons.Plain(
            Art.Picture(null, 250, 250).At(0, 20).As(out var medal),
            Text.Caption().OnTable().OneLine().AlongBottom(46, Space.XS).As(out var name),
            RedDotItem.Build().At(-60, -44).As(out var redDot));
        var cell = button.Becomes(new DailyMonthAwardCell(medal, name, redDot));
        button.Clicked += cell.OnClick;
        return cell;
    }

    public void SetData(int year, DailyMonthAwardData data)
    {
        (mYear, mMonth) = (year, data.Month);
        Node.Name = $"Medal{year}_{data.Month}";
        UIUtils.SetSprite(medal, data.Sprite);
        medal.Alpha = data.HasMedal ? 1 : cUnearnedAlpha;
        name.Text = Utils.DateTimeStr(new DateTime(year, data.Month, 1), "MMMM");
        // A cell can be given another month later, so the old path is dropped before the new one
        // is added.
        redDot.Clear();
        redDot.AddPath(RedDotUnit.DailyMedal(year, data.Month));
    }

    private void OnClick()
    {
        if (Archives.Daily.GetCompletedTime(mYear, mMonth) > 0)
            DailyMedalPage.Show(mYear, mMonth, Archives.Daily.GetNextRewardMode(mYear, mMonth));
        // Stands outside the condition, so a tap on a month without a medal clears its dot too.
        RedDotManager.Instance.DeleteRedDot(RedDotUnit.DailyMedal(mYear, mMonth));
    }
}
