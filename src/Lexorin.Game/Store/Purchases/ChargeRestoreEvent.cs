/*
 * Asks the store to restore a list of goods and sums up the orders that answer. Each matching
 * order is counted and delivered at once, and End reports a single result when enough have come or
 * time runs out.
 */
namespace Lexorin.Game.Store;

/// <summary>How a restore ended.</summary>
public enum ERestoreResult
{
    All = 0,
    Some = 1,
    Nothing = 2,
    TimedOut = 3,
}

/// <summary>A restore of goods, waiting for one order for each, or for its time-out in milliseconds.</summary>
public sealed class ChargeRestoreEvent(List<ChargeGoodsInfo> goods, int timeOut, Action<ERestoreResult> callback)
    : ChargePayBaseEvent
{
    private int mTimer;
    private int mCurCnt;
    private int mCurSuccessCnt;

    public override bool IsHandleable(ChargeOrderInfo data) =>
        IsActivated && goods.Any(item => item.Info.itemID == data.itemID && item.Remark == data.remark);

    protected override void OnActivate()
    {
        Interface.RestorePurchase(goods);
        // A time-out of zero or less sets no timer, so the restore waits for its orders alone.
        if (timeOut > 0)
            mTimer = TimerManager.Instance.DoOnce(timeOut, () => End(ERestoreResult.TimedOut));
    }

    protected override void OnTrigger(ChargeOrderInfo data)
    {
        mCurCnt++;
        mCurSuccessCnt += data.IsPaid ? 1 : 0;
        ChargeManager.Instance.WriteOffOrder(data);
        if (mCurCnt >= goods.Count)
        {
            // For three goods, three paid orders give All, two paid and one unpaid give Some, and
            // three unpaid give Nothing.
            End(mCurSuccessCnt < 1 ? ERestoreResult.Nothing
                : mCurSuccessCnt < mCurCnt ? ERestoreResult.Some
                : ERestoreResult.All);
        }
    }

    /// <summary>
    /// Stops the timer of a finished or replaced restore, which would otherwise still report a
    /// time-out.
    /// </summary>
    protected override void OnDeactivate() => TimerManager.Instance.ClearTimer(mTimer);

    private void End(ERestoreResult result)
    {
        callback(result);
        Deactivate();
    }
}
