/*
 * Unlocks a locked theme, or adds hint items when no theme is left, and returns a RewardResult
 * that tells what was given. The public grants chain steps that return null when they have nothing
 * to give, so that ?? moves on to the next. The reward is paid by the time a grant returns;
 * RewardPage merely shows it.
 */
namespace Lexorin.Game.UI;

/// <summary>
/// Pays rewards. No grant fails: a theme that can't be given falls back to another, and then to hint items.
/// </summary>
public static class RewardHelper
{
    private static readonly ERewardType[] sThemeKinds =
        [ERewardType.FrontTheme, ERewardType.BackTheme, ERewardType.TableTheme];

    /// <summary>
    /// A theme that is unknown, already unlocked or of negative priority isn't in the locked list,
    /// so another of its kind is drawn. FreeItem has no themes, so that type goes straight on to
    /// GrantRandomReward.
    /// </summary>
    public static RewardResult GrantSpecificThemeReward(
        ERewardType specificType, string? specificTheme, int backupFreeItemCnt) =>
        Unlock(specificType, LockedThemes(specificType).Find(theme => theme.Index == specificTheme))
        ?? UnlockRandom(specificType)
        ?? GrantRandomReward(backupFreeItemCnt);

    /// <summary>
    /// Select is lazy, so drawing stops at the first kind that yields a theme. Turning it into a
    /// list first would unlock up to three themes for one reward.
    /// </summary>
    public static RewardResult GrantRandomReward(int backupFreeItemCnt) =>
        Utils.GetRandomList(sThemeKinds, sThemeKinds.Length, (int)TimerManager.Instance.CurrentTime)
            .Select(UnlockRandom).FirstOrDefault(reward => reward != null)
        ?? GrantItemReward(backupFreeItemCnt);

    public static RewardResult GrantItemReward(int itemCnt)
    {
        Archives.User.AddHintItem(itemCnt);
        // Sent after the count has changed, because HintCounter reads the archive anew when it
        // hears this.
        EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        return new RewardResult(ERewardType.FreeItem, FreeItemCount: itemCnt);
    }

    public static bool IsAnyThemeRewardAvailable() => sThemeKinds.Any(kind => LockedThemes(kind).Count > 0);

    private static RewardResult? UnlockRandom(ERewardType kind) => LockedThemes(kind) is { Count: > 0 } locked
        ? Unlock(kind, locked[Runtime.Current.Random.Next(locked.Count)])
        : null;

    private static RewardResult? Unlock(ERewardType kind, WordOrvoThemeConfiguration? theme)
    {
        theme?.Unlock();
        return theme == null ? null : new RewardResult(kind, theme.Index);
    }

    private static List<WordOrvoThemeConfiguration> LockedThemes(ERewardType kind)
    {
        var controller = GameplayManager.Instance.Theme;
        IEnumerable<WordOrvoThemeConfiguration> themes = kind switch
        {
            ERewardType.FrontTheme => controller.Front.Configs.Values,
            ERewardType.BackTheme => controller.Back.Configs.Values,
            ERewardType.TableTheme => controller.Table.Configs.Values,
            _ => [],
        };
        return [.. themes.Where(theme => theme is { Priority: >= 0, IsUnlock: false })];
    }
}
