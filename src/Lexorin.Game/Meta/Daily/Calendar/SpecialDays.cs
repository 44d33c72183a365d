namespace Lexorin.Game.Meta;

/// <summary>A configuration asset: the days that the calendar shows with an icon in place of their number.</summary>
public sealed record SpecialDays(List<SpecialDayItem> List)
{
    private const string cAsset = "special_days";

    public static SpecialDays Load() =>
        AssetLoader.Exists(cAsset) ? AssetLoader.LoadConfig<SpecialDays>(cAsset) : new SpecialDays([]);

    public string? FindIcon(DateTime day) => List.Find(item => item.DateList.Exists(date => date.Is(day)))?.ResName;
}

/// <summary>An icon and its days.</summary>
public sealed record SpecialDayItem(string ResName, List<SpecialDayDateItem> DateList);

/// <summary>A day of one year or, without a year, of every year.</summary>
public sealed record SpecialDayDateItem(int Month, int Day, int Year = 0)
{
    public bool Is(DateTime day) => (Year == 0 || Year == day.Year) && Month == day.Month && Day == day.Day;
}
