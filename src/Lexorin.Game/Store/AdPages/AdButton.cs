namespace Lexorin.Game.Store;

/// <summary>A button whose action either is free or must be earned with a rewarded ad first.</summary>
public sealed class AdButton : Component
{
    private string mAdScene = "";
    private Action<bool>? mOnClickCB;
    private bool mIsNeedReport;
    private bool mIsNeedAd;

    public required Button Btn { get; init; }

    /// <summary>Shown while an ad is needed.</summary>
    public IReadOnlyList<Node> Ads { get; init; } = [];

    /// <summary>Shown while the action is free.</summary>
    public IReadOnlyList<Node> NoAds { get; init; } = [];

    /// <summary>While this answers false, a click does nothing.</summary>
    public Func<bool>? OnActiveGetter { get; set; }

    /// <summary>Takes the place of the rewarded ad.</summary>
    public Action? OnCustomADClick { get; set; }

    public Action<bool>? OnAdsRefresh { get; set; }

    /// <summary>The action is told true when it was free, and false when an ad paid for it.</summary>
    public void Init(string adScene, Action<bool> clickCB, bool needReport)
    {
        (mAdScene, mOnClickCB, mIsNeedReport) = (adScene, clickCB, needReport);
        Btn.Clicked -= OnClick;
        Btn.Clicked += OnClick;
    }

    public void SetNeedAd(bool needAd)
    {
        foreach (var node in Ads)
            node.Active = needAd;
        foreach (var node in NoAds)
            node.Active = !needAd;
        OnAdsRefresh?.Invoke(needAd);
        mIsNeedAd = needAd;
        if (needAd && mIsNeedReport)
            DataReport.ReportRewardPageShow(mAdScene);
    }

    public void ShowAD() =>
        Interface.ShowRewardedAd(() => mOnClickCB?.Invoke(false), null, RewardedAds.CurrentLevelMode, mAdScene);

    private void OnClick()
    {
        if (OnActiveGetter?.Invoke() == false)
            return;
        if (mIsNeedAd)
            (OnCustomADClick ?? ShowAD)();
        else
            mOnClickCB?.Invoke(true);
    }
}
