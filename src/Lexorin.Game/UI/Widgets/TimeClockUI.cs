/*
 * Asks TimeGetter for the remaining seconds on each global tick, from Awake until OnDestroy, and
 * also as soon as the getter is set.
 */
namespace Lexorin.Game.UI;

/// <summary>A countdown that is rewritten every second.</summary>
public sealed class TimeClockUI : Component
{
    public required Label Txt_Time { get; init; }

    /// <summary>Gives the seconds that are left.</summary>
    public Func<long>? TimeGetter
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void Awake() => EventManager.Instance.RegisterEvent(EventID.GlobalTimeTick, OnTick);

    protected override void OnDestroy() => EventManager.Instance.UnRegisterEvent(EventID.GlobalTimeTick, OnTick);

    private void OnTick(GameEvent _) => Refresh();

    /// <summary>
    /// No getter, a null result, 0 and negative values all give "--"; from 1 up the time is
    /// formatted.
    /// </summary>
    private void Refresh() =>
        Txt_Time.Text = TimeGetter?.Invoke() is long seconds and > 0 ? Utils.ToTimeFormatLarge(seconds) : "--";
}
