/*
 * Tests the date, formatting, random and compression helpers of Utils against fixed values. The
 * constructor sets the host's clock to a made-up zone, and At reads its texts as local times, so
 * the results don't depend on the zone of the machine. Nothing here needs a running game.
 */
using System.Globalization;

namespace Lexorin.Tests.Core;

public sealed class UtilsTests : BareRun
{
    public UtilsTests() => Host.Clock.SetZone(TimeZoneInfo.CreateCustomTimeZone("Test", new(5, 30, 0), null, null));

    // The standard library keeps the same generator for seeded use, which makes it an independent witness.
    [Theory]
    [InlineData(0)]
    [InlineData(20270512)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void The_seeded_generator_is_the_subtractive_one(int seed)
    {
        // The lower bound rises with i, so each draw covers a different range, from 1000 values
        // down to 501. One draw too many or too few on either side would shift all that follow.
        var (ours, witness) = (new SeededRandom(seed), new Random(seed));
        for (var i = 0; i < 500; i++)
            Assert.Equal(witness.Next(i, 1000), ours.Next(i, 1000));
    }

    /// <summary>
    /// Friday 2027-01-01 lies in the week of Monday 2026-12-28. Thursday the 31st shares that week,
    /// while Sunday the 27th ends the one before. The last pair is only eight days apart, but its
    /// Mondays are March 1 and March 15.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31", "2027-01-01", false)]
    [InlineData("2026-12-27", "2027-01-01", true)]
    [InlineData("2027-01-04", "2026-12-28", true)]
    [InlineData("2027-03-07", "2027-03-15", false)]
    public void Weeks_are_adjacent_when_their_mondays_are(string first, string second, bool adjacent) =>
        Assert.Equal(adjacent, Utils.AreDatesInAdjacentWeeks(At(first), At(second), DayOfWeek.Monday));

    [Fact]
    public void Days_and_weeks_are_local()
    {
        var lateSunday = At("2027-01-03 23:59:59");
        Assert.Equal(5, Utils.GetTimeZoneOffset());
        Assert.Equal((20261228, 20261221), (Utils.GetWeekStartDay(lateSunday), Utils.GetLastWeekStartDay(lateSunday)));
        // The week is counted to its last second, 23:59:59, which gives 0 here. The day is counted
        // to the next midnight, so Monday 00:00:00 has the full 86400 left.
        Assert.Equal(0, Utils.GetWeekRemainingTimeInSecond(lateSunday));
        Assert.Equal(86400, Utils.GetDayRemainingTimeInSecond(lateSunday + 1));
        Assert.Equal(lateSunday, Utils.GetDayEndTimeStamp(At("2027-01-03")));
        Assert.True(Utils.IsYesterday(lateSunday + 1, lateSunday));
        Assert.False(Utils.IsYesterday(lateSunday, lateSunday + 1));
    }

    [Theory]
    [InlineData(-1, "--", "--")]
    [InlineData(59, "00:59", "00:59")]
    [InlineData(3600, "01:00:00", "1:00:00")]
    [InlineData(86400, "24:00:00", "24:00:00")]
    [InlineData(90061, "25:01:01", "1time_day 1time_hour")]
    public void Durations_are_written_by_their_size(long seconds, string plain, string large) =>
        Assert.Equal((plain, large), (Utils.ToTimeFormat(seconds), Utils.ToTimeFormatLarge(seconds)));

    /// <summary>
    /// Each letter becomes a regional indicator: U is 20 letters after A, and 1f1e6 plus 20 is
    /// 1f1fa.
    /// </summary>
    [Theory]
    [InlineData("US", "1f1fa-1f1f8")]
    [InlineData("U", "")]
    [InlineData(null, "")]
    public void A_flag_is_named_by_its_code_points(string? country, string name) =>
        Assert.Equal(name, Utils.GetFlagEmojiByCountryCode(country));

    [Fact]
    public void Compressed_text_survives_line_marks_and_emptiness()
    {
        Assert.Equal("größe", Utils.Unzip(Convert.ToBase64String(Utils.Zip("größe")).Insert(3, "↵")));
        Assert.Empty(Utils.Unzip(Utils.Zip([])));
    }

    private static long At(string local) => Utils.GetTimeStamp(DateTime.Parse(local, CultureInfo.InvariantCulture));
}
