/*
 * Adds each purchase to a running sum and count, saves them and reports the count to the server,
 * while the ads remover is switched separately by RefreshAdsRemoverActive.
 */
namespace Lexorin.Game.Account;

/// <summary>What the player has bought.</summary>
public sealed class ChargeArchiveHandler : ArchiveHandler<ChargeArchive>
{
    public override string ArchiveName => "charge";

    public int ChargeCnt => Data.ChargeCnt;
    public float LumpSum => Data.LumpSum;
    public long LastChargeTime => Data.LastChargeTime;
    public bool IsAdsRemoverActive => Data.AdsRemover.IsActive;

    public void RecordCharge(float price, long curTime)
    {
        Data.LumpSum += price;
        Data.ChargeCnt++;
        Data.LastChargeTime = curTime;
        Save();
        // Sends the total count, this purchase included, so it must follow the increment above.
        NetworkManager.Instance.Request(Protocol.cUpdateUserReq, new UpdateUserReqData
        {
            uid = AccountManager.Instance.Uid,
            sdk_uid = AccountManager.Instance.SdkUid,
            purchase_cnt = Data.ChargeCnt,
        });
    }

    public void RefreshAdsRemoverActive(bool active)
    {
        Data.AdsRemover.IsActive = active;
        SaveAndUpload();
    }
}
