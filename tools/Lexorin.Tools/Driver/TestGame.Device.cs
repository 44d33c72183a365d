namespace Lexorin.Tools.Driver;

// The device's own screens: its ads and its billing sheet.
public sealed partial class TestGame
{
    private const double cAfterAdSeconds = 0.3;

    /// <summary>Replaces the gentle pacing that ships, for this launch: every chance of an ad is taken.</summary>
    public AdSetting SwitchAllAdsOn()
    {
        Runtime.MakeCurrent();
        var ads = AccountManager.Instance.GameSettingsInfo.AdSetting;
        (ads.bannerAdSwitch, ads.bannerAdCanTurnOff) = (true, true);
        (ads.showNextInterAdDiffTime, ads.interProtectTime) = (0, 0);
        (ads.interAdShowMax, ads.interSkipWeight) = ([1], [0]);
        ads.interAdTimeLimit.max_amount = 100;
        (ads.IsGameInterOn, ads.GameInterUnlockLevel, ads.GameInterUnlockDay) = (true, 0, -1);
        return ads;
    }

    /// <summary>Waits for an ad, sits through it, and waits for what it pays.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Device.Ads.IsAdOnScreen);
        WaitUntil(() => !Device.Ads.IsAdOnScreen);
        Advance(cAfterAdSeconds);
    }

    /// <summary>Taps something that is for sale, and confirms on the billing sheet.</summary>
    public void Buy(string button)
    {
        Tap(button);
        Tap("BillingSheet/Btn_Confirm");
    }
}
