/*
 * Keeps the requests made to the store and hands each JSON answer to the one it fits. Price
 * queries wait side by side in a list, while a purchase or a restore takes the single pay slot. An
 * order that fits no waiting request still goes to ChargeManager.WriteOffOrder, so paid goods are
 * delivered without the request's callback.
 */
using System.Text.Json;

namespace Lexorin.Game.Store;

/// <summary>Matches the store's answers to the requests that wait for them.</summary>
public sealed class ChargeEventCenter
{
    private readonly List<ChargeQueryEvent> mQueryEvts = [];
    private ChargePayBaseEvent? mPayEvt;

    public void ExecuteQuery(string items, Action<List<ChargeGoodsSDKInfo>> cb)
    {
        var query = new ChargeQueryEvent(items, cb);
        mQueryEvts.Add(query);
        query.Activate();
    }

    public void ExecutePay(string itemID, string remark, int productType, string scene, Action<ChargeOrderInfo> cb) =>
        MakeCurrent(new ChargePayEvent(itemID, remark, productType, scene, cb));

    public void ExecuteRestore(List<ChargeGoodsInfo> infos, int timeOut, Action<ERestoreResult> cb) =>
        MakeCurrent(new ChargeRestoreEvent(infos, timeOut, cb));

    public void HandleIAPQuery(string json)
    {
        try
        {
            var goods = JsonSerializer.Deserialize(json, StoreJson.Default.ListChargeGoodsSDKInfo)
                ?? throw new JsonException();
            // A callback may start another query, which is appended to this list. Counting down by
            // index tolerates that and skips the newcomer, which waits for its own answer.
            for (var i = mQueryEvts.Count - 1; i >= 0; i--)
            {
                if (mQueryEvts[i].IsHandleable(goods))
                    mQueryEvts[i].Trigger(goods);
            }

            // Answered queries have deactivated themselves, so only they are dropped here.
            mQueryEvts.RemoveAll(query => !query.IsActivated);
        }
        catch (Exception)
        {
            Logger.LogEF("[ChargeEvent] InValid Query:{0}", json);
        }
    }

    public void HandleIAPPay(string json)
    {
        try
        {
            Handle(JsonSerializer.Deserialize(json, StoreJson.Default.ChargeOrderInfo) ?? throw new JsonException());
        }
        catch (Exception)
        {
            // An order that could not be handled stays unconfirmed, so the store offers it again at the next start.
            Logger.LogEF("[ChargeEvent] InValid Pay:{0}", json);
        }
    }

    private void Handle(ChargeOrderInfo order)
    {
        // A finished request stays in the slot but is no longer activated, so IsHandleable turns
        // it down.
        if (mPayEvt is not null && mPayEvt.IsHandleable(order))
        {
            mPayEvt.Trigger(order);
            return;
        }

        Logger.LogIF(
            "[ChargeEvent] Unknown Order, ItemID:{0}, Remark:{1}, orderID:{2}, code:{3}",
            order.itemID,
            order.remark,
            order.orderID,
            order.code);
        ChargeManager.Instance.WriteOffOrder(order);
    }

    private void MakeCurrent(ChargePayBaseEvent request)
    {
        // The replaced request's callback will not run any more. An order that still arrives for
        // it is delivered by Handle, unless the new request accepts it.
        mPayEvt?.Deactivate();
        mPayEvt = request;
        request.Activate();
    }
}
