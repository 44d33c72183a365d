namespace Lexorin.Engine;

/// <summary>The device's date and time zone.</summary>
public abstract class WallClock
{
    public abstract DateTimeOffset UtcNow { get; }
    public abstract TimeZoneInfo Zone { get; }

    /// <summary>What a clock on the wall shows now.</summary>
    public DateTime LocalNow => ToLocal(UtcNow);

    public DateTime ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Zone).DateTime;

    /// <summary>The moment of a local time. One that daylight saving skips is read as standard time.</summary>
    public DateTimeOffset FromLocal(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Zone.GetUtcOffset(local));
    }
}

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : WallClock
{
    public override DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public override TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A clock that moves only when it is set or advanced.</summary>
public sealed class ManualClock : WallClock
{
    private DateTimeOffset mNow = new(2027, 5, 12, 10, 0, 0, TimeSpan.Zero);
    private TimeZoneInfo mZone = TimeZoneInfo.Utc;

    public override DateTimeOffset UtcNow => mNow;
    public override TimeZoneInfo Zone => mZone;

    public void SetZone(TimeZoneInfo zone) => mZone = zone;

    public void SetLocal(DateTime local) => mNow = FromLocal(local).ToUniversalTime();

    public void Advance(TimeSpan time) => mNow += time;
}
