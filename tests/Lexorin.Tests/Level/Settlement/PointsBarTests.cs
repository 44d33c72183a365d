/*
 * Checks the settlement of a jigsaw win worth 40 points, where a sweeping pointer offers a
 * multiplier in return for an ad. The constructor opens the settlement and waits until the bar can
 * be tapped, so a test starts with the sweep running. Results are read from the shared mWin, which
 * the page changes, and from the points stored for the user.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public sealed class PointsBarTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();
    private readonly SettlementData mWin = new() { Mode = LevelMode.Jigsaw, ID = 3, Time = 90, Score = 40 };

    public PointsBarTests()
    {
        mGame.OpenSettlement(mWin);
        mGame.WaitUntil(() => mGame.CanTap("Btn_PointersBar"));
    }

    private Node Pointer => mGame.Find("Dial")!.Require<MultiplierDial>().Rt_Pointer;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void A_tap_takes_the_plain_points_but_not_in_the_first_second()
    {
        mGame.Tap("BtnBg");
        Assert.Null(mGame.Find("BtnGreat"));

        mGame.Advance(1);
        mGame.Tap("BtnBg");
        Assert.Equal((40, 1, 0), (mWin.Score, mWin.ScoreMultiply, Archives.User.Score));
        Assert.NotNull(mGame.Find("BtnGreat"));
    }

    [Fact]
    public void A_claim_pays_once_whatever_is_tapped_while_the_ad_is_pending()
    {
        // The buttons are fetched up front and clicked directly, so the later clicks reach them
        // even if the driver could no longer tap them.
        var claim = mGame.Find("Btn_PointersBar")!.Require<Button>();
        var background = mGame.Find("BtnBg")!.Require<Button>();
        mGame.Advance(1);
        mGame.WaitUntil(() => mGame.Shows("Claim ×4"));
        claim.Click();

        mGame.WaitUntil(() => mGame.Device.Ads.IsAdOnScreen);
        mGame.WaitUntil(() => !mGame.Device.Ads.IsAdOnScreen);
        background.Click();
        claim.Click();
        mGame.Advance(5);

        // 40 × 4 = 160 is shown, but only the extra 160 − 40 = 120 reaches the stored score. A
        // second payment would raise these numbers or repeat the sound.
        Assert.Equal((160, 4, 120), (mWin.Score, mWin.ScoreMultiply, Archives.User.Score));
        Assert.Equal("+160", mGame.TextOf("Txt_Points"));
        Assert.Single(mGame.Sounds, "sfx_gain_score");
    }

    [Fact]
    public void An_ad_that_is_closed_early_pays_nothing_and_restarts_the_sweep()
    {
        mGame.Tap("Btn_PointersBar");
        mGame.WaitUntil(() => mGame.Device.Ads.IsAdOnScreen);
        // A pointer that leaves this position proves that the sweep runs again.
        var stoppedAt = Pointer.Position;
        mGame.Tap("Btn_Close");
        mGame.WaitUntil(() => Pointer.Position != stoppedAt);

        mGame.Tap("BtnBg");
        Assert.Equal((40, 1, 0), (mWin.Score, mWin.ScoreMultiply, Archives.User.Score));
    }
}
