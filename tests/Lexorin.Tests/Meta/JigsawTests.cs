/*
 * Checks the calendar of the jigsaw activity and what its pages show: when a period opens, ends
 * and returns, how pieces are numbered, and how a finished picture reaches the awards. Most tests
 * start on the same fixed date and jump along the clock with SetDate, so the expected dates can be
 * worked out by hand. A period lasts 240 hours, and the end of one, or the completion of its
 * picture, decides when the next starts. Pieces are collected directly in the archive or by the
 * starting helper, as no level has to be played here.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class JigsawTests
{
    /// <summary>
    /// A period that opens at this moment ends on 11 March at 10:00. That is before noon, so the
    /// next one starts at midnight on 12 March.
    /// </summary>
    private static readonly TestGameOptions sOptions = new() { Date = new DateTime(2027, 3, 1, 10, 0, 0) };

    private static JigsawActivity Jigsaw => JigsawActivity.Instance;
    /// <summary>
    /// Includes the given pieces, which the progress on the board leaves out of its total of 44.
    /// </summary>
    private static IEnumerable<int> AllPieces => Enumerable.Range(0, JigsawIndex.cPieceCount);

    [Fact]
    public void The_next_period_starts_at_midnight_or_in_the_morning_by_the_local_clock()
    {
        // A zone with summer time is needed for the last case, where 18:00 to 8:00 is only 13 real
        // hours. Adding the usual 14 would give 9:00.
        using var game = TestGame.Boot(new() { Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") });
        (DateTime End, DateTime Next)[] cases =
        [
            (new(2027, 5, 4, 11, 59, 59), new(2027, 5, 5, 0, 0, 0)),
            (new(2027, 5, 4, 12, 0, 0), new(2027, 5, 5, 0, 0, 0)),
            (new(2027, 5, 4, 12, 0, 1), new(2027, 5, 5, 8, 0, 0)),
            (new(2027, 12, 31, 23, 59, 59), new(2028, 1, 1, 8, 0, 0)),
            (new(2027, 3, 27, 18, 0, 0), new(2027, 3, 28, 8, 0, 0)), // The clocks go forward in this night.
        ];
        // Noon decides: an end at 12:00:00 or earlier leads to the coming midnight, and one second
        // later it is 8:00 on the next day.
        foreach (var (end, next) in cases)
        {
            var start = JigsawActivity.GetNextPeriodStartTimeStamp(Utils.GetTimeStamp(end));
            Assert.Equal(next, Utils.GetLocalDateTime(start));
        }
    }

    [Fact]
    public void A_period_opens_runs_out_and_returns_with_its_pieces()
    {
        using var game = TestGame.AtJigsawNotice(sOptions);
        game.Tap("Btn_Close");
        game.CollectPieces([0, 1, 2]);

        // A minute before the end the period must still be open; the next jump goes to a minute
        // after it.
        game.SetDate(new DateTime(2027, 3, 11, 9, 59, 0));
        game.Advance(2);
        Assert.Equal(EJigsawActivityState.Open, Jigsaw.State);

        game.SetDate(new DateTime(2027, 3, 11, 10, 1, 0));
        game.WaitForPage(ResName.JigsawActivityClosePage);
        game.Tap("Btn_OK");
        game.Relaunch();
        game.DismissPopUps();
        Assert.Equal(EJigsawActivityState.WaitOpen, Jigsaw.State);

        game.SetDate(new DateTime(2027, 3, 12, 0, 0, 0));
        game.WaitForPage(ResName.JigsawActivityOpenPage);
        // Some seconds may pass before the page is open, so up to ten may be missing from the full
        // 240 hours.
        Assert.InRange(Jigsaw.SecondsLeft, 240 * 3600 - 10, 240 * 3600);
        game.Tap("Btn_Confirm");
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        // The picture was not finished, so the new period goes on with it: three pieces are kept
        // and the fourth is next.
        Assert.Equal("3/44", game.TextOf("Txt_Cur"));
        Assert.Equal("Piece 4", game.TextOf("Txt_Btn_Text"));
        Assert.False(RedDotManager.Instance.ExistRedDot(RedDotUnit.GamePanelGameBtn_JigsawPlayNowBtn));
    }

    [Fact]
    public void A_notice_that_is_left_open_gives_way_when_its_period_ends()
    {
        using var game = TestGame.AtJigsawNotice(sOptions);
        game.SetDate(new DateTime(2027, 3, 11, 11, 0, 0));
        game.WaitForPage(ResName.JigsawActivityClosePage);
        Assert.False(game.IsOpen(ResName.JigsawActivityOpenPage));
    }

    [Fact]
    public void The_board_numbers_pieces_without_the_given_ones_and_refuses_play_after_the_end()
    {
        using var game = TestGame.InJigsawPeriod([0], sOptions);
        JigsawActivityPage.Show(new JigsawIndex(0, 0));
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        Assert.Contains("sfx_jigsaw", game.Sounds);
        Assert.False(game.Find("Piece0")!.Require<Button>().Interactable);

        (int, string, string)[] taps = [(6, "Piece 6", "Easy"), (13, "Piece 13", "Hard"), (20, "Piece 19", "Expert")];
        // A caption is the index plus one, less the given pieces before it: 6 + 1 - 1 = 6, 13 + 1
        // - 1 = 13 and 20 + 1 - 2 = 19.
        foreach (var (piece, caption, difficulty) in taps)
        {
            game.Tap($"Piece{piece}");
            Assert.Equal((caption, difficulty), (game.TextOf("Txt_Btn_Text"), game.TextOf("Txt_Btn_Difficulty")));
        }

        // The period ended on 11 March while the board stayed open. Playing is refused with a
        // toast, and the board remains on top.
        game.SetDate(new DateTime(2027, 3, 12));
        game.Tap("Btn_Play");
        Assert.Contains(UIUtils.Lang("ui_jigsaw_activity_period_end"), game.Toasts);
        Assert.Equal(ResName.JigsawActivityPage, game.TopPage);
    }

    [Fact]
    public void A_finished_picture_is_signed_flies_into_the_awards_and_is_followed_by_the_next()
    {
        using var game = TestGame.InJigsawPeriod(AllPieces, sOptions);
        // With its picture complete the period is over at once, although its 240 hours have hardly
        // begun.
        Assert.Equal(EJigsawActivityState.WaitOpen, Jigsaw.State);

        // Opened as if from the settlement of a won level, which makes the board play the
        // finishing of the picture.
        JigsawActivityPage.Show(new JigsawIndex(0, 47), JigsawActivityPage.From.Settlement);
        game.WaitUntil(() => game.IsOpen(ResName.JigsawActivityCollectPage), 15);
        Assert.Contains("sfx_sign", game.Sounds);
        game.WaitUntil(() => game.CanTap("Postcard0"), 15);
        Assert.Empty(UIRoot.Instance.RaisedMasks);
        Assert.True(RedDotManager.Instance.ExistRedDot(RedDotUnit.Postcard(0)));

        game.Tap("Postcard0");
        game.WaitForPage(ResName.JigsawActivityCollectPage);
        Assert.True(game.Shows("2027/03/01"));
        Assert.False(RedDotManager.Instance.ExistRedDot(RedDotUnit.Statistics_Award_Event_Tab));
        game.DismissPopUps();

        // The picture was finished on 1 March before noon, so the next period, number 1, opens at
        // this midnight.
        game.SetDate(new DateTime(2027, 3, 2, 0, 0, 0));
        game.WaitForPage(ResName.JigsawActivityOpenPage);
        Assert.Equal(1, Archives.Jigsaw.GetCurPeriod());
    }

    [Fact]
    public void The_signature_and_the_postcard_name_the_picture_in_the_players_language()
    {
        using var game = TestGame.InJigsawPeriod(AllPieces, sOptions with { Language = "de" });
        var name = UIUtils.Lang(Jigsaw.GetPicture(0).LocalName);
        // If both names were the same, the checks below would pass without any translation.
        Assert.NotEqual(Jigsaw.GetPicture(0).Name, name);

        JigsawActivityPage.Show(new JigsawIndex(0, 47), JigsawActivityPage.From.Settlement);
        game.WaitUntil(() => game.Sounds.Contains("sfx_sign"), 15);
        Assert.Equal(name, game.TextOf("Txt_Signature"));
        game.WaitUntil(() => game.CanTap("Postcard0"), 15);
        Assert.Equal(name, game.Find("Postcard0")!.GetInChildren<JigsawPostcard>()!.Node.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_activity_ends_with_its_last_picture()
    {
        using var game = TestGame.InJigsawPeriod(AllPieces, sOptions);
        // Starts at 1 because the helper has already completed period 0. One day is enough each
        // time: the clock stands past 10:00, and a new period starts by 8:00 at the latest.
        for (var period = 1; period < Jigsaw.Settings.Periods.Count; period++)
        {
            game.SetDate(game.Now.AddDays(1));
            game.WaitForPage(ResName.JigsawActivityOpenPage);
            game.CloseAllPages();
            Assert.Equal((0, 44), Jigsaw.GetProgress(period));
            game.CollectPieces(AllPieces);
        }

        game.Advance(1);
        // If another period were to come, it would have started during these thirty days.
        game.Relaunch(away: TimeSpan.FromDays(30));
        Assert.Equal(EJigsawActivityState.Close, Jigsaw.State);
        Assert.False(Jigsaw.CheckIsOpen());
    }
}
