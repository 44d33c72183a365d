/*
 * Opens the magic offer in its different kinds and checks what a tap on it gives, costs and
 * reports. Each test starts in Easy level 5 without hint items, so an item has to be free, earned
 * with an ad or bought. The Open helper passes mUses.Add as the callback, so the list records each
 * use with its flag and nothing is spent. One test passes the real magic call instead, and the
 * last one plays the effect without a page.
 */
using Lexorin.Tools.Driver;
using EType = Lexorin.Game.Level.WordGameMagicPage.EType;

namespace Lexorin.Tests.Level;

public sealed class MagicOfferTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtLevel(LevelMode.Easy, 5);
    private readonly List<bool> mUses = [];

    public MagicOfferTests() => Archives.User.SetHintItem(0);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Only_the_first_dead_end_is_free_and_then_an_ad_grants_the_item()
    {
        Open(EType.NoValidMove);
        Assert.Null(mGame.Find("Go_Cnt"));
        mGame.Tap("Btn_UseMagic");
        Assert.Equal([true], mUses);
        Assert.Equal(0, Archives.User.FreeHintItemCnt);

        // The test's callback only fills a list, so the free use has to be recorded by hand before
        // the second dead end.
        Archives.User.RecordUseFreeHintInDeadLock();
        Open(EType.NoValidMove);
        Assert.Equal("Claim and use", mGame.TextOf("Btn_UseMagic"));
        mGame.Tap("Btn_UseMagic");
        mGame.WatchAd();
        Assert.Equal([true, false], mUses);
        // The item granted for the ad is still there because the recording callback does not spend
        // it.
        Assert.Equal(1, Archives.User.FreeHintItemCnt);
        Assert.Equal("", mGame.TopPage);
    }

    [Fact]
    public void A_use_that_spends_the_last_item_shows_that_the_next_one_takes_an_ad()
    {
        Archives.User.SetHintItem(1);
        // Uses the real call, because the count must drop from 1 to 0 for the ad offer to be
        // reported.
        WordGameMagicPage.Open(EType.MagicHint, skip => GameplayManager.Instance.UseMagicHint(skip, "弹窗使用", false));
        mGame.WaitForPage(ResName.WordGameMagicPage);
        Assert.Empty(ShownAds());

        mGame.Tap("Btn_UseMagic");
        Assert.Equal(0, Archives.User.FreeHintItemCnt);
        Assert.Equal(["关内hint"], ShownAds());
    }

    [Fact]
    public void An_offer_that_drops_in_catches_no_tap_on_its_way()
    {
        WordGameMagicPage.Open(EType.TooHardToFind, mUses.Add);
        var page = mGame.Find(ResName.WordGameMagicPage)!.Require<WordGameMagicPage>();
        Assert.True(page.IsAnim);
        // Tested before each step, so no moment of the drop can let a tap through.
        for (; page.IsAnim; mGame.Step())
            Assert.False(mGame.CanTap(page.Btn_UseMagic));

        Assert.True(mGame.CanTap(page.Btn_UseMagic));
    }

    [Fact]
    public void Running_out_of_moves_can_be_replayed_but_not_closed()
    {
        Open(EType.NoMoves);
        Assert.Null(mGame.Find("WordGameMagicPage/Btn_Close"));
        Assert.Null(mGame.Find("Btn_Charge"));
        Assert.Empty(mGame.Device.Analytics.Events("purchase_pagearise"));

        mGame.Tap("Btn_Replay");
        mGame.WaitUntil(() => mGame.Level.StartFrom == ELevelStartFrom.Replay);
        // A replay is not a use of magic, so the callback must not have run.
        Assert.Empty(mUses);
    }

    [Fact]
    public void A_bought_pack_is_shown_before_one_of_it_is_used()
    {
        // Recorded before the offer opens, so this is a player who has paid already.
        Archives.Charge.RecordCharge(1, ServerTimerMgr.Instance.CurServerTime);
        Open(EType.MagicHint);
        mGame.Buy("Btn_Charge");
        mGame.WaitForPage(ResName.ShopRewardPage);
        // The offer closes and the reward page comes first; the callback waits until the reward is
        // collected.
        Assert.False(mGame.IsOpen(ResName.WordGameMagicPage));
        Assert.Empty(mUses);

        mGame.Settle();
        mGame.Tap("Btn_Collect");
        mGame.WaitUntil(() => mUses.Count > 0);
        Assert.Equal([true], mUses);
        var pack = AccountManager.Instance.GameSettingsInfo.ShopSetting.MagicPropIAPCfg;
        // The whole pack is still there, since the callback only records the use.
        Assert.Equal(pack.MagicCnt, Archives.User.FreeHintItemCnt);
    }

    [Fact]
    public void The_pack_sold_in_a_level_has_the_count_and_price_that_the_shop_gives_it()
    {
        Archives.Charge.RecordCharge(1, ServerTimerMgr.Instance.CurServerTime);
        Open(EType.TooHardToFind);
        var page = mGame.Find(ResName.WordGameMagicPage)!.Require<WordGameMagicPage>();
        // The texts are read now because the page is closed before the shop opens.
        var (count, price) = (page.Txt_BuyCnt.Text, page.Btn_Charge.Txt_Price.Text);
        mGame.CloseAllPages();

        mGame.OpenPage(ResName.ShopPage);
        var shop = mGame.FindAll(ShopItemUI.cTemplate)
            .Select(item => (Count: item.Find("Txt_Des")!.Require<Label>().Text.TrimStart('x'),
                Price: item.Find("Btn_Charge")!.GetInChildren<Label>()!.Text))
            .ToList();
        // Packs are matched by their price text, so this also fails when two packs in the shop
        // share a price.
        var same = Assert.Single(shop, pack => pack.Price == price);
        Assert.Equal(UIUtils.Lang("ui_claim_x", same.Count), count);
    }

    [Fact]
    public void The_offers_picture_shows_the_card_back_that_the_player_chose()
    {
        mGame.Gameplay.Theme.Back.SetTheme("3");
        Open(EType.NoValidMove);
        var picture = mGame.Find(ResName.WordGameMagicPage)!.Require<WordGameMagicPage>().Sp;

        Assert.All(["left", "right", "back"], part =>
            Assert.Equal(CardLook.Back.CardBackResName, picture.Part(part).Require<Image>().Sprite?.Name));
        // The parts would match the current back even if the theme had not changed, so the name is
        // checked as well.
        Assert.Equal("t_card_back_3", CardLook.Back.CardBackResName);
    }

    [Fact]
    public void The_effect_calls_back_and_removes_itself_unless_it_is_destroyed_first()
    {
        var calls = new List<string>();
        CommonMagicUI.PlayOneShot(Vector2.Zero, Vector2.One * 300, () => calls.Add("impact"), () => calls.Add("end"));
        var doomed = CommonMagicUI.Create(Vector2.Zero);
        // This effect is destroyed 0.2 seconds into its flight, so neither "late" callback may
        // run. The one-shot effect beside it finishes, calls impact before end and removes its own
        // node.
        doomed.PlayTo(Vector2.Zero, () => calls.Add("late"), () => calls.Add("late"), autoDestroy: false);
        mGame.Advance(0.2);
        doomed.Node.Destroy();

        mGame.Advance(3);
        Assert.Equal(["impact", "end"], calls);
        Assert.Empty(UIRoot.Instance.FlyNode.Children);
    }

    private List<string> ShownAds() =>
        [.. mGame.Device.Analytics.Events("reward_page_show").Select(shown => $"{shown["reward_scene"]}")];

    private void Open(EType type)
    {
        WordGameMagicPage.Open(type, mUses.Add);
        mGame.WaitForPage(ResName.WordGameMagicPage);
    }
}
