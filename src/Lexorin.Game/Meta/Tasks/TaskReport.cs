/*
 * Turns a claimed reward into analytics events. The two stage methods report the task and then the
 * item gained, while a box reports just the item; all of them share Item for that last step.
 */
using System.Globalization;

namespace Lexorin.Game.Meta;

/// <summary>The analytics events of the tasks' rewards.</summary>
internal static class TaskReport
{
    private const string cClaimed = "任务完成/领取";

    public static void NewBieStage(RewardResult reward, int wins)
    {
        DataReport.ReportTask("newbie_task", "newbie", cClaimed, wins);
        Item(reward, "任务:新手");
    }

    public static void DailyStage(RewardResult reward, int wins, long now)
    {
        // The day's end serves as the id, so claims made within one day share it.
        var day = Utils.GetDayEndTimeStamp(now).ToString(CultureInfo.InvariantCulture);
        DataReport.ReportTask("daily_task", day, cClaimed, wins);
        Item(reward, "任务:每日");
    }

    public static void Box(RewardResult reward) => Item(reward, "进度宝箱");

    private static void Item(RewardResult reward, string source)
    {
        // A theme is reported as a single unlock. Other types give null and go out as "magic",
        // with the hint balance as it stands at this call.
        var unlock = reward.Type switch
        {
            ERewardType.FrontTheme => "解锁牌面",
            ERewardType.BackTheme => "解锁牌背",
            ERewardType.TableTheme => "解锁牌桌",
            _ => null,
        };
        if (unlock == null)
            DataReport.ReportItemGet("magic", "magic", source, reward.FreeItemCount, Archives.User.FreeHintItemCnt);
        else
            DataReport.ReportItemGet(unlock, unlock + reward.UnlockedTheme, source, 1, 1);
    }
}
