/*
 * Keeps two flags and a visit counter in the player's preferences, and creates a hint's tutorial
 * only while its flag is unset and its threshold is reached. Opening the rankings ends the
 * button's hint and feeds the counter for the other, which ChangeUserInfoState ends.
 */
namespace Lexorin.Game.Account;

// Two hints lead a player to the rankings, and from there to another player's card.
public sealed partial class RankingListMgr
{
    private const string cKeyEnterRankTimes = "ranking_list_enter_times";
    private const string cKeyHasOpenUserInfo = "ranking_list_has_open_user_info";
    private const string cKeyHasOpenRankingList = "ranking_list_has_open_ranking_list";
    private const int cVisitsBeforeUserInfoHint = 3;
    private const int cWinsBeforeRankButtonHint = 7;

    /// <summary>How often the rankings were opened before any player's card was.</summary>
    public int EnterRankTimes => PlayerPrefsUtils.GetInt(cKeyEnterRankTimes);

    public bool HasOpenUserInfo => PlayerPrefsUtils.GetBool(cKeyHasOpenUserInfo);
    public bool HasOpenRankingList => PlayerPrefsUtils.GetBool(cKeyHasOpenRankingList);

    public void ChangeOpenRankingList()
    {
        PlayerPrefsUtils.SetBool(cKeyHasOpenRankingList, true);
        // The counter stops once a card has been opened, because only the card hint reads it.
        if (!HasOpenUserInfo)
            PlayerPrefsUtils.SetInt(cKeyEnterRankTimes, EnterRankTimes + 1);
    }

    public void ChangeUserInfoState() => PlayerPrefsUtils.SetBool(cKeyHasOpenUserInfo, true);

    public void TryShowRankUserInfoTutorial()
    {
        if (!HasOpenUserInfo && EnterRankTimes >= cVisitsBeforeUserInfoHint)
            TutorialManager.Instance.CreateTutorial(RankingHints.cUserInfo);
    }

    public void TryShowRankBtnTutorial()
    {
        // The seventh win is the first that can bring this hint, and one visit to the rankings
        // stops it.
        if (!HasOpenRankingList && Archives.User.WinRecord >= cWinsBeforeRankButtonHint)
            TutorialManager.Instance.CreateTutorial(RankingHints.cRankButton);
    }
}
