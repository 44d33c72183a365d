/*
 * Runs purchases from the price shown to the confirmed order. Init registers the modules, and
 * InitAfterLogin must follow it to load packs and prices and to ask for unconfirmed orders.
 * StartCharge and RestorePurchases put a request into EventCenter, whose answers come back through
 * WriteOffOrder; that delivers, saves and confirms. Only after this does a waiting purchase reach
 * CompleteCharge, which shows and records it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Store;

/// <summary>
/// Sells the game's goods through the device's store: it keeps the prices, starts purchases and restores, and
/// delivers every paid order before confirming it. What each product gives is up to its <see cref="ChargeModule"/>.
/// </summary>
public sealed class ChargeManager : PureSingleton<ChargeManager>
{
    public const int cConsumable = 0;
    public const int cNonConsumable = 1;

    private const int cRestoreTimeOut = 20_000;
    private const int cPayWaitTimeOut = 60_000;
    private const int cFailureDelay = 100;

    private readonly Dictionary<string, ChargeGoodsSDKInfo> mChargeGoodsInfosDic = [];
    private readonly Dictionary<string, ChargeGoodsSDKInfo> mDefaultChargeGoodsInfoDic = [];
    private readonly List<ChargeModule> mModules = [];

    public ChargeEventCenter EventCenter { get; } = new();

    public AdsRemoverModule AdsRemover => mModules.OfType<AdsRemoverModule>().First();

    public ShopModule Shop => mModules.OfType<ShopModule>().First();

    public bool HasCharge => true;

    public bool IsCanRestore => true;

    public ChargeArchiveHandler Handler => Archives.Charge;

    /// <summary>
    /// An owned remover counts even when LumpSum is 0, as a restore delivers it without passing
    /// through CompleteCharge.
    /// </summary>
    public bool IsChargeUser => Handler.LumpSum > 0 || Handler.IsAdsRemoverActive;

    public void Init()
    {
        // The base constructor of ChargeModule adds the new object to mModules, so the results
        // need not be kept.
        _ = new AdsRemoverModule(this);
        _ = new ShopModule(this);
    }

    public void AddModule(ChargeModule module) => mModules.Add(module);

    public void InitAfterLogin()
    {
        // The order matters: the shop loads its packs in the first pass, and the next two build
        // default prices and queries from them. Unconfirmed orders are asked for last, when
        // ExistGoods can already match them to a module.
        mModules.ForEach(module => module.OnInitAfterLogin());
        mModules.ForEach(module => module.OnInitDefaultGoods(mDefaultChargeGoodsInfoDic));
        mModules.ForEach(module => module.OnQueryGoods(mChargeGoodsInfosDic));
        WriteOffAllOrders();
    }

    public bool TryGetModule(string itemID, string? remark, [NotNullWhen(true)] out ChargeModule? module)
    {
        module = mModules.Find(candidate => candidate.ExistGoods(itemID, remark));
        return module is not null;
    }

    /// <summary>The price to show. One that the store has not named yet is asked for again.</summary>
    public bool TryGetChargeGoodsInfo(string itemID, string remark, [NotNullWhen(true)] out ChargeGoodsSDKInfo? info)
    {
        if (mChargeGoodsInfosDic.TryGetValue(itemID, out info))
            return true;

        // The store's answer fills the dictionary for later calls; this call goes on to the
        // default price. It returns false only when there is no default either, as before
        // InitAfterLogin.
        if (TryGetModule(itemID, remark, out var module))
            module.OnQueryGoods(mChargeGoodsInfosDic);

        return mDefaultChargeGoodsInfoDic.TryGetValue(itemID, out info);
    }

    public void StartCharge(
        ChargeGoodsInfo info, string scene, Action? successCB, Action? successCB2 = null, Action? failCB = null)
    {
        if (!Interface.SdkLoginFinish)
        {
            Toast("ui_charge_fail_by_network");
            failCB?.Invoke();
            return;
        }

        if (!Utils.IsNetworkAvailable() || !Interface.IsIAPCanPay())
        {
            Toast("ui_charge_fail_by_network");
            return;
        }

        // A silent store only releases the wait screen. The purchase keeps waiting, so a late answer completes it.
        UIRoot.Instance.ShowChargeLoading();
        // The timer is in milliseconds, so the wait screen is released after 60 seconds.
        var release = TimerManager.Instance.DoOnce(cPayWaitTimeOut, UIRoot.Instance.HideChargeLoading);
        // The store must be told the kind of product: the remover is bought once (1), and
        // everything else can be bought again (0).
        var productType = info.Info.itemID == AdsRemoverModule.cItemID ? cNonConsumable : cConsumable;
        EventCenter.ExecutePay(info.Info.itemID, info.Remark, productType, scene, order =>
        {
            // ChargePayEvent has already passed the order to WriteOffOrder when this runs, so what
            // follows only tells the player and the caller.
            TimerManager.Instance.ClearTimer(release);
            if (order.IsPaid)
                CompleteCharge(info, successCB, successCB2);
            else
                TimerManager.Instance.DoOnce(cFailureDelay, () => FailCharge(failCB));
        });
    }

    public void RestorePurchases()
    {
        // Only the remover is restored, as packs are used up. The store's price is preferred to
        // the default, but either will do to build the request.
        var price = mChargeGoodsInfosDic.GetValueOrDefault(AdsRemoverModule.cItemID)
            ?? mDefaultChargeGoodsInfoDic.GetValueOrDefault(AdsRemoverModule.cItemID);
        if (price is null)
        {
            Toast("toast_restore_no_restore");
            return;
        }

        UIRoot.Instance.ShowChargeLoading();
        // With a single product in the list, the first matching order ends the restore: All if it
        // is paid, Nothing if not. Without one, it ends after 20 seconds.
        EventCenter.ExecuteRestore([new(price, AdsRemoverModule.cRemark)], cRestoreTimeOut, EndRestore);
    }

    public void WriteOffAllOrders() => Interface.IAPQueryUnshipped();

    /// <summary>
    /// Purchases, restores and orders that nobody waits for all come through here. An unpaid order
    /// is neither delivered nor confirmed.
    /// </summary>
    public void WriteOffOrder(ChargeOrderInfo order)
    {
        if (!order.IsPaid)
            return;

        // Only packs can be had twice. A restore brings the remover's old order back on purpose.
        if (TryGetModule(order.itemID, order.remark, out var module)
            && (module == AdsRemover || DeliveredOrders.TryAdd(order.orderID)))
        {
            // A pack's order id is noted only once a module has claimed the order, and a known id
            // skips this call. Such a repeat is still confirmed below, so the store can stop
            // offering it.
            module.OnWriteOffOrder(order.itemID, order.remark);
        }

        // The store forgets a confirmed order, so the goods must be on the disk first.
        AccountManager.Instance.Flush();
        // If saving fails the order stays unconfirmed and can be offered again.
        if (PlayerPrefsUtils.Save())
            Interface.IAPFinish(order.orderID);
    }

    public void OnChargeSuccess(string itemID, string remark, Action? cb, Action? cb2)
    {
        if (TryGetModule(itemID, remark, out var module))
            module.OnChargeSuccess(cb, cb2);
    }

    private static void Toast(string key) => UIRoot.Instance.ShowToast(UIUtils.Lang(key));

    private static void FailCharge(Action? failCB)
    {
        UIRoot.Instance.HideChargeLoading();
        Toast("ui_charge_fail_by_error");
        failCB?.Invoke();
    }

    private static void EndRestore(ERestoreResult result)
    {
        // The goods were delivered as each order came in; the event only lets listeners catch up.
        if (result is ERestoreResult.All or ERestoreResult.Some)
            EventManager.Instance.PushEvent(EventID.ChargeSuccess);

        Toast(result switch
        {
            ERestoreResult.Nothing => "toast_restore_no_restore",
            ERestoreResult.TimedOut => "toast_restore_timeout",
            _ => "toast_restore_purchases_success",
        });
        UIRoot.Instance.HideChargeLoading();
    }

    private void CompleteCharge(ChargeGoodsInfo info, Action? successCB, Action? successCB2)
    {
        // The wait screen goes first, because the module may open a page of its own.
        UIRoot.Instance.HideChargeLoading();
        OnChargeSuccess(info.Info.itemID, info.Remark, successCB, successCB2);
        // The price is the one held when the purchase started, which may be the default. The event
        // comes last, so listeners run after the charge is recorded.
        Handler.RecordCharge(info.Info.price, ServerTimerMgr.Instance.CurServerTime);
        EventManager.Instance.PushEvent(EventID.ChargeSuccess);
    }
}
