namespace Lexorin.Tools.Driver;

// Short cuts through the jigsaw activity.
public sealed partial class TestGame
{
    /// <summary>A player with just enough wins for the jigsaw, looking at the notice of its first period.</summary>
    public static TestGame AtJigsawNotice(TestGameOptions? options = null)
    {
        var game = AtHome(options: options);
        game.DismissPopUps();
        var wins = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.exploreUnlockGameTimes;
        Archives.User.SetWinRecord(LevelMode.Easy, wins);
        game.WaitForPage(ResName.JigsawActivityOpenPage);
        return game;
    }

    /// <summary>A player on the home screen, in the first period of the jigsaw, who has won these pieces.</summary>
    public static TestGame InJigsawPeriod(IEnumerable<int> won, TestGameOptions? options = null)
    {
        var game = AtJigsawNotice(options);
        game.CloseAllPages();
        game.CollectPieces(won);
        return game;
    }

    public void CollectPieces(IEnumerable<int> pieces)
    {
        Runtime.MakeCurrent();
        var period = Archives.Jigsaw.GetCurPeriod();
        foreach (var index in pieces)
            JigsawActivity.Instance.CollectJigsaw(period, index);
    }
}
