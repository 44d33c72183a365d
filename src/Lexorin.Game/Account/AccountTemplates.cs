/*
 * Ties each page or hint's name to the static method that builds it, in the registry it is given.
 * Only method references are handed over, so nothing is built here; RankingListPage takes its key
 * from its class name.
 */
namespace Lexorin.Game.Account;

/// <summary>The templates of the ranking and statistics pages, and of the account's notices.</summary>
public static class AccountTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.StatisticsPage, StatisticsPage.Build);
        registry.Add(ResName.StatsPage, StatsPage.Build);
        registry.Add(ResName.UserInfoPage, UserInfoPage.Build);
        registry.Add(ResName.NewVersionPage, NewVersionPage.Build);
        registry.Add(ResName.StoreRecoveredPage, StoreRecoveredPage.Build);
        registry.Add(nameof(RankingListPage), RankingListPage.Build);
        registry.Add(RankingHints.cUserInfo, RankingHints.BuildUserInfo);
        registry.Add(RankingHints.cRankButton, RankingHints.BuildRankButton);
    }
}
