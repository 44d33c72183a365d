/*
 * Checks that progress survives trouble on disk: a killed process and a database that refuses
 * writes. KillCheck carries out the kills, and its choice of time zone is tested separately. The
 * write test opens the game's preferences.db on a second connection and blocks inserts with a
 * trigger while the game runs.
 */
using System.Globalization;
using Lexorin.Tests.Desktop;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Kills;
using Microsoft.Data.Sqlite;

namespace Lexorin.Tests.Robustness;

public class DiskTests
{
    [LinuxTheory]
    [InlineData(3)]
    public void The_real_game_resumes_after_being_killed(int kills)
    {
        using var check = new KillCheck(seed: 1);
        for (var i = 0; i < kills; i++)
            check.KillOnce();
    }

    [Theory]
    [InlineData("2026-12-28T23:59:30Z")]
    [InlineData("2026-12-29T00:00:10Z")]
    [InlineData("2026-12-29T11:40:00Z")]
    [InlineData("2026-12-29T12:31:00Z")]
    [InlineData("2026-12-29T18:00:00Z")]
    public void The_kill_check_plays_in_a_zone_where_the_day_is_hours_from_its_end(string utc)
    {
        var moment = DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture);
        var local = TimeZoneInfo.ConvertTime(moment, KillCheck.ZoneAtNoon(moment.UtcDateTime)).TimeOfDay;
        // Noon give or take half an hour keeps midnight at least 11.5 hours away. At 18:00 UTC
        // this takes an offset of minus six hours; 12:31 UTC just misses the range without a
        // shift.
        Assert.InRange(local, TimeSpan.FromHours(11.5), TimeSpan.FromHours(12.5));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_store_refuses_writes_the_player_is_told_and_keeps_what_was_saved(bool recovers)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3);
        var (saved, profile) = (game.Board.ToString(), game.Host.ProfileDirectory);
        // The trigger aborts inserts but leaves the table readable, so what was saved earlier can
        // still be loaded.
        Execute(profile, "CREATE TRIGGER full BEFORE INSERT ON preference BEGIN SELECT RAISE(ABORT, 'full'); END");

        game.TapStock();
        var played = game.Board.ToString();
        game.WaitUntil(() => game.Toasts.Contains(UIUtils.Lang("ui_toast_cannot_save")));
        if (recovers)
        {
            Execute(profile, "DROP TRIGGER full");
            // The store has to be working again before the relaunch, since the test expects the
            // move to have been saved by then.
            game.WaitUntil(() => !game.Runtime.Preferences.IsFailing);
        }

        // The program closes the store once more after the run has.
        var store = game.Runtime.Preferences;
        game.Relaunch();
        store.Dispose();
        // After recovery the board with the stock move returns; without it, the board from before
        // the move.
        Assert.Equal(recovers ? played : saved, game.ResumeLevel().Board.ToString());
    }

    private static void Execute(string profile, string sql)
    {
        // Without pooling, disposing really closes the connection, so no handle on the file
        // outlives the statement.
        using var store = new SqliteConnection($"Data Source={Path.Combine(profile, "preferences.db")};Pooling=false");
        store.Open();
        using var command = new SqliteCommand(sql, store);
        command.ExecuteNonQuery();
    }
}
