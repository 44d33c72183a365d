/*
 * Follows the player from the jigsaw's notice or board into a piece's level and back, by leaving,
 * replaying or winning. Most tests start in a running period with chosen pieces already collected,
 * then use PlayFromBoard to enter a level and WinAndGoOn to finish it and click through the
 * settlement. Both helpers return as soon as their last step is done, so a test itself waits for
 * the page that should follow. Pieces are given by their index from zero, which is also the level
 * number.
 */
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

/// <summary>The roads between the jigsaw's pages and its levels.</summary>
public sealed class JigsawLevelTests
{
    private static bool IsAtHome => GameApp.Instance.StateMachine.IsInState(EStateName.GlobalHome);

    [Fact]
    public void The_very_first_piece_skips_the_board()
    {
        using var game = TestGame.AtJigsawNotice();
        game.Tap("Btn_Confirm");
        game.WaitUntil(() => game.IsOpen(ResName.JigsawActivityEntryPage));
        // With nothing collected yet, confirming the notice leads straight to the entry page of
        // piece 0; leaving that level then leads home and not to the board.
        Assert.False(game.IsOpen(ResName.JigsawActivityPage));
        game.WaitUntil(() => game.LevelState == EGameplayStateName.Game);
        Assert.Equal((LevelMode.Jigsaw, 0), (game.Level.LevelMode, game.Level.LevelID));

        game.OpenPage(ResName.JigsawActivityPausePage);
        game.Tap("ExitBtn");
        game.Settle();
        Assert.True(IsAtHome);
        Assert.False(game.IsOpen(ResName.JigsawActivityPage));
    }

    [Fact]
    public void A_piece_that_was_left_waits_on_the_board()
    {
        using var game = TestGame.InJigsawPeriod([0, 1]);
        PlayFromBoard(game, piece: 4);
        game.Tap("Btn_Home");
        game.WaitForPage(ResName.JigsawActivityPausePage);
        game.Tap("ExitBtn");

        game.WaitUntil(() => game.CanTap("Piece4"));
        Assert.Equal(JigsawUI.EJigsawStatus.Continue, game.Find("Piece4")!.Require<JigsawUI>().Status);
        game.Tap("Piece4");
        // The caption counts from one, so index 4 reads as piece 5.
        Assert.Equal("Continue piece 5", game.TextOf("Txt_Btn_Text"));
        game.Tap("Btn_Back");
        game.Settle();
        Assert.True(IsAtHome);
    }

    [Fact]
    public void A_piece_still_counts_when_the_period_runs_out_during_its_level()
    {
        using var game = TestGame.InJigsawPeriod([0, 1]);
        PlayFromBoard(game, piece: 2);
        // One minute past the ten days of a period. The level goes on without a notice, the win is
        // still stored in period 0, and the closing notice comes once the board is left.
        game.SetDate(game.Now.AddDays(10).AddMinutes(1));
        game.Advance(3);
        Assert.Equal("", game.TopPage);

        WinAndGoOn(game);
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        // Pieces 0 and 1 were collected at the start and piece 2 has just been won, which makes
        // three.
        Assert.Equal("3/44", game.TextOf("Txt_Cur"));
        game.Tap("Btn_Back");
        game.DismissPagesBefore(ResName.JigsawActivityClosePage);
        Assert.True(Archives.Jigsaw.IsCollected(0, 2));
    }

    [Theory]
    [InlineData(1, EEnvironmentType.WordCategory)]
    [InlineData(2, EEnvironmentType.WordSpider)]
    public void A_replayed_piece_is_dealt_anew_without_its_banner_and_counts_when_won(int piece, EEnvironmentType rules)
    {
        using var game = TestGame.InJigsawPeriod([0]);
        PlayFromBoard(game, piece);
        var deal = game.Board.ToString();
        game.Tap("Btn_Home");
        game.Tap("ReplayBtn");
        // Waits up to three seconds for a banner that must not come, so false is the passing
        // result.
        Assert.False(game.TryWaitUntil(() => game.IsOpen(ResName.JigsawActivityEntryPage), 3));
        Assert.NotEqual(deal, game.WaitForPlay().Board.ToString());
        Assert.Equal((piece, rules), (game.Level.LevelID, game.Level.Env.Type));

        WinAndGoOn(game);
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        Assert.Equal(JigsawUI.EJigsawStatus.Completed, game.Find($"Piece{piece}")!.Require<JigsawUI>().Status);
    }

    [Fact]
    public void Neither_a_medal_nor_the_reminder_covers_the_finishing_of_a_picture()
    {
        const int cLast = 3;
        // One piece is missing, so winning it completes the picture.
        using var game = TestGame.InJigsawPeriod(Enumerable.Range(0, JigsawIndex.cPieceCount).Except([cLast]));
        PlayFromBoard(game, cLast);
        Archives.User.UnlockAllLevel();
        // Three hard wins earn a medal, and 21:00 makes the daily reminder due, so both compete
        // with the finishing of the picture.
        Archives.User.SetWinRecord(LevelMode.Hard, 3);
        game.SetDate(DailyRules.Today.AddHours(21));
        WinAndGoOn(game);
        game.Advance(10);
        // Ten seconds have passed and the picture has not been signed, because the medal page is
        // still open. Closing it lets the signing and the flight to the awards go on, and the
        // reminder has to wait until those are closed.
        Assert.DoesNotContain("sfx_sign", game.Sounds);

        game.Tap("MissionMedalPage/BtnClose");
        game.WaitUntil(() => game.CanTap("Postcard0"), 30);
        Assert.False(game.IsOpen(ResName.DailyWarningPage));
        game.Tap("Btn_Close");
        game.DismissPagesBefore(ResName.DailyWarningPage);
    }

    [Fact]
    public void Winning_the_last_piece_leads_to_its_postcard_among_the_awards()
    {
        const int cLast = 2;
        using var game = TestGame.InJigsawPeriod(Enumerable.Range(0, JigsawIndex.cPieceCount).Except([cLast]));
        PlayFromBoard(game, cLast);
        WinAndGoOn(game);

        game.WaitUntil(() => game.CanTap("Postcard0"), 30);
        Assert.True(IsAtHome);
        Assert.True(JigsawActivity.IsJigsawActivityNewLevel(0, cLast));
    }

    /// <summary>
    /// Expects the home screen with the jigsaw card in reach. The last check makes sure that the
    /// tapped piece was started, and not another one that the board had selected itself.
    /// </summary>
    private static void PlayFromBoard(TestGame game, int piece)
    {
        game.Advance(1);
        game.Tap(nameof(JigsawCard));
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        game.Tap($"Piece{piece}");
        game.Tap("Btn_Play");
        game.WaitForPlay();
        Assert.Equal(piece, game.Level.LevelID);
    }

    /// <summary>
    /// Must be called inside a running level. The bot wins it, and the taps then go through the
    /// settlement pages in their order; each wait keeps a tap from landing before its button can
    /// take it.
    /// </summary>
    private static void WinAndGoOn(TestGame game)
    {
        PlayerBot.Finish(game);
        game.WaitUntil(() => game.CanTap("Btn_PointersBar"));
        game.Advance(3);
        game.Tap("BtnBg");
        game.WaitUntil(() => game.CanTap("BtnGreat"));
        game.Settle();
        game.Tap("BtnGreat");
    }
}
