/*
 * Runs shop purchases through a simulated game and checks what the player is left with: hints,
 * charge records, toasts and the page on top. A test gets its own game, already on the shop page,
 * and Gained compares the stored hint count with the one read before that page opened. The billing
 * condition is set just before the purchase or query it should affect. Some tests let the
 * simulated store answer; others silence it and feed answers in by hand through the SDK callbacks.
 * The crash test copies the profile at several moments and starts a new game from each copy.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Store;

public sealed class PurchaseTests : IDisposable
{
    private const string cPackButton = "p_shop_item/Btn_Charge";

    private readonly TestGame mGame = TestGame.AtHome();
    /// <summary>
    /// Initialisers run in the order they are written, so this must stay below mGame: the archive
    /// is read once the game is up and before the constructor opens the shop.
    /// </summary>
    private readonly int mHintsBefore = Archives.User.FreeHintItemCnt;

    public PurchaseTests() => mGame.OpenPage(ResName.ShopPage);

    private static ShopSetting Shop => AccountManager.Instance.GameSettingsInfo.ShopSetting;

    /// <summary>The pack that a tap by name finds: the frontmost, which is the last.</summary>
    private static ShopItemCfg Pack => Shop.Cfgs[^1];

    private int Gained => Archives.User.FreeHintItemCnt - mHintsBefore;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void A_pack_is_delivered_and_confirmed_before_its_reward_page_which_grants_nothing()
    {
        mGame.Buy(cPackButton);
        mGame.WaitForPage(ResName.ShopRewardPage);
        // The hints are in the archive and the order is shipped while the reward page is still up.
        // The shop's label shows the old count until the player collects, so label and archive
        // differ here on purpose.
        Assert.Equal(Pack.MagicCnt, Gained);
        Assert.True(Assert.Single(mGame.Device.Billing.Orders).IsShipped);
        Assert.Equal($"{mHintsBefore}", mGame.TextOf("ShopPage/Txt_Cnt"));

        mGame.Settle();
        mGame.Tap("Btn_Collect");
        mGame.Settle();
        Assert.Equal($"{mHintsBefore + Pack.MagicCnt}", mGame.TextOf("ShopPage/Txt_Cnt"));
        // Collecting moves the label only. A gain of twice MagicCnt here would mean that the
        // reward page had granted the pack again.
        Assert.Equal(Pack.MagicCnt, Gained);
        Assert.Equal((1, Pack.DefaultPrice), (Archives.Charge.ChargeCnt, Archives.Charge.LumpSum));
    }

    [Fact]
    public void Losing_the_process_at_any_step_of_a_purchase_neither_loses_nor_doubles_paid_goods()
    {
        // A copy of the profile as it lies on the disk is what a killed game leaves behind.
        var copies = new List<string>();
        var sdk = mGame.Runtime.Service<ITolvaSdk>();
        // Replaces the service with a wrapper round the real one, so that two of the copies fall
        // on either side of the shipping confirmation.
        mGame.Runtime.Provide<ITolvaSdk>(new Wiretap(sdk, () => copies.Add(CopyProfile())));
        // Tap and a separate click stand in for Buy, because the first copy must be taken with the
        // sheet open and nothing paid.
        mGame.Tap(cPackButton);
        copies.Add(CopyProfile());
        mGame.Find("Btn_Confirm")!.Require<Button>().Click();
        // The step sits in the loop's iterator, so a copy is taken before each of the three
        // frames, the first one right after the click.
        for (var frame = 0; frame < 3; frame++, mGame.Step())
            copies.Add(CopyProfile());

        // Read before the other games launch: Pack goes through a static instance, and the lambda
        // below relies on such statics following the game launched last.
        var count = Pack.MagicCnt;
        var gains = copies.ConvertAll(profile =>
        {
            // Launching on a copy is what makes an interrupted delivery resume. The result is
            // computed before the survivor is disposed, and one survivor is gone before the next
            // starts.
            using var survivor = TestGame.Launch(new() { Profile = profile });
            Assert.All(survivor.Device.Billing.Orders, order => Assert.True(order.IsShipped));
            return (Orders: survivor.Device.Billing.Orders.Count, Hints: Archives.User.FreeHintItemCnt - mHintsBefore);
        });
        copies.ForEach(profile => Directory.Delete(profile, recursive: true));
        // Six copies: one before paying, two around the confirmation and three between frames. The
        // first knows no order and no gain; the other five must each end with one order and one
        // pack, whether or not the copy already held the hints.
        Assert.Equal([(0, 0), .. Enumerable.Repeat((1, count), 5)], gains);
    }

    [Theory]
    [InlineData(ECondition.Normal, "ui_charge_fail_by_error")]
    [InlineData(ECondition.Failing, "ui_charge_fail_by_error")]
    [InlineData(ECondition.Empty, "ui_charge_fail_by_network")]
    public void A_cancelled_or_refused_purchase_says_so_and_gives_nothing(ECondition billing, string toast)
    {
        mGame.Conditions[EDeviceService.Billing] = billing;
        mGame.Tap(cPackButton);
        // Under Normal the sheet waits for the player, so the test cancels it by hand. In the
        // other two rows the refusal comes from the service.
        if (billing == ECondition.Normal)
            mGame.Tap("BillingSheet/Btn_Cancel");
        mGame.Advance(0.5);
        Assert.Equal([UIUtils.Lang(toast)], mGame.Toasts);
        Assert.Equal((0, ResName.ShopPage), (Gained, mGame.TopPage));
    }

    [Fact]
    public void The_wait_screen_gives_up_and_a_late_answer_is_still_delivered()
    {
        mGame.Conditions[EDeviceService.Billing] = ECondition.Slow;
        // The answer is due after 70 seconds. At 30 the wait screen is still up, at 65 it has
        // given up with nothing gained, and at 75 the late answer has paid out.
        mGame.Conditions.SlowSeconds = 70;
        mGame.Buy(cPackButton);
        mGame.Advance(30);
        Assert.Equal(ResName.CommonLoading, mGame.TopPage);
        mGame.Advance(35);
        Assert.Equal((0, ResName.ShopPage), (Gained, mGame.TopPage));
        mGame.Advance(10);
        Assert.Equal(Pack.MagicCnt, Gained);
    }

    [Fact]
    public void Stray_orders_are_delivered_silently_while_the_purchase_keeps_waiting()
    {
        // The simulated store stays quiet, so the purchase remains open and the answers below are
        // the ones under test.
        mGame.Conditions[EDeviceService.Billing] = ECondition.Silent;
        mGame.Buy(cPackButton);
        // Names the very item being bought but carries a different remark, so it pays its hints
        // without ending the wait.
        Answer(Pack.Android_ItemID, "another remark");
        Answer(Shop.MagicPropIAPCfg.Android_ItemID, "");
        Answer("unknown.item", "");
        Answer(Pack.Android_ItemID, "unpaid", code: 3);
        // Has neither an order ID nor a code, and must add nothing to the sum below.
        SdkCallback.Instance.Receive("onIAPPay", $$"""{"itemID":"{{Pack.Android_ItemID}}"}""");

        Assert.Equal(Pack.MagicCnt + Shop.MagicPropIAPCfg.MagicCnt, Gained);
        // Stray deliveries raise the hints but not the charge count, and the loading page still
        // belongs to the open purchase.
        Assert.Equal((0, ResName.CommonLoading), (Archives.Charge.ChargeCnt, mGame.TopPage));

        // Building the order ID from item and remark keeps the two answers for the pack apart as
        // different orders.
        static void Answer(string item, string remark, int code = 0) => SdkCallback.Instance.Receive(
            "onIAPPay",
            BridgeJson.Object(("itemID", item), ("orderID", item + remark), ("code", code), ("remark", remark)));
    }

    [Theory]
    [InlineData(true, ECondition.Normal, "toast_restore_purchases_success")]
    [InlineData(false, ECondition.Normal, "toast_restore_no_restore")]
    [InlineData(true, ECondition.Silent, "toast_restore_timeout")]
    public void A_restore_brings_back_a_bought_remover(bool wasBought, ECondition billing, string toast)
    {
        if (wasBought)
        {
            mGame.Buy("AdsRemover/Btn_Charge");
            mGame.Tap("BtnGreat");
            Assert.Null(mGame.Find("ShopPage/AdsRemover"));
            // Drops the local ownership after the purchase, so that if it is owned at the end, the
            // restore brought it back.
            Archives.Charge.RefreshAdsRemoverActive(false);
        }

        mGame.Conditions[EDeviceService.Billing] = billing;
        ChargeManager.Instance.RestorePurchases();
        // In the Silent row no answer comes, so the shop returns to the top only when the restore
        // gives up.
        mGame.WaitUntil(() => mGame.TopPage == ResName.ShopPage, 21);
        Assert.Equal([UIUtils.Lang(toast)], mGame.Toasts);
        Assert.Equal(wasBought && billing == ECondition.Normal, AdsRemoverModule.IsOwned);
    }

    [Fact]
    public void A_query_waits_for_an_answer_that_prices_all_of_its_items()
    {
        mGame.Conditions[EDeviceService.Billing] = ECondition.Silent;
        var answers = 0;
        ChargeManager.Instance.EventCenter.ExecuteQuery("a,b", _ => answers++);
        const string cBoth = """[{"itemID":"b"},{"itemID":"a"}]""";
        // Select is lazy: the answers go in one by one when ToList runs, and each result is the
        // running total. The partial and the broken answer leave it at 0, the full one makes it 1
        // although its items are in reverse order, and the repeat adds nothing.
        var counts = new[] { """[{"itemID":"a"}]""", "broken", cBoth, cBoth }.Select(answer =>
        {
            Interface.OnIAPQuery(answer);
            return answers;
        });
        Assert.Equal([0, 0, 1, 1], counts.ToList());
        // Must follow the ToList above, since no answer has been handled before it.
        Assert.Contains("[ChargeEvent] InValid Query:broken", mGame.Errors);
    }

    [Fact]
    public void The_free_hint_costs_one_ad()
    {
        mGame.Tap("Btn_Claim");
        mGame.WatchAd();
        mGame.Settle();
        Assert.Equal((1, $"{mHintsBefore + 1}"), (Gained, mGame.TextOf("ShopPage/Txt_Cnt")));
    }

    /// <summary>
    /// Copies the preference database with any companion files that share its name, plus the files
    /// directly in the device folder. That folder is created first because File.Copy does not make
    /// directories. The caller deletes the copy.
    /// </summary>
    private string CopyProfile()
    {
        var (from, to) = (mGame.Host.ProfileDirectory, Directory.CreateTempSubdirectory("lexorin-").FullName);
        Directory.CreateDirectory(Path.Combine(to, "device"));
        foreach (var file in Directory.GetFiles(from, "preferences.db*").Concat(Directory.GetFiles(from + "/device")))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        return to;
    }

    /// <summary>Tells of the moments just before and after the store is told that an order is delivered.</summary>
    private sealed class Wiretap(ITolvaSdk sdk, Action confirming) : ITolvaSdk
    {
        public string nativeCall(string envelope)
        {
            var tell = envelope.Contains("completedShip") ? confirming : null;
            tell?.Invoke();
            var answer = sdk.nativeCall(envelope);
            // The store knows of the delivery by now, but the game has not yet received the reply.
            tell?.Invoke();
            return answer;
        }
    }
}
