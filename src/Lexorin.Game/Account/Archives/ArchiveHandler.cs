using System.Text.Json;

namespace Lexorin.Game.Account;

/// <summary>
/// Owns one record of the player's data. A change only raises flags: the account manager writes the record in the next
/// frame, and uploads it then or at its next upload pass.
/// </summary>
public abstract class ArchiveHandler<T> : IArchiveHandler where T : ArchiveDataBase, new()
{
    public bool IsDirty { get; private set; }
    public bool NeedUpload { get; private set; }
    public bool ImmediatelyUpload { get; private set; }
    public T Data { get; private set; } = new();

    public abstract string ArchiveName { get; }

    public virtual bool CanUploadData => true;

    private string StoreKey => "archive_" + ArchiveName;

    public void SaveToLocal(bool uploadToServer, bool immediatelyUploadToServer)
    {
        IsDirty = true;
        NeedUpload |= uploadToServer;
        ImmediatelyUpload |= immediatelyUploadToServer;
    }

    public void ReadFromLocal()
    {
        var isStored = PlayerPrefsUtils.HasKey(StoreKey);
        if (ProtectedRecord.ReadOrSetAside<T>(StoreKey, IsSound) is { } stored)
        {
            Data = stored;
            return;
        }

        Data = CreateNewData();
        if (isStored)
            StoreRecovery.Instance.NoteSetAside(ArchiveName);
    }

    public void UpdateToLocal()
    {
        PlayerPrefsUtils.SetEncrypted(StoreKey, Data);
        IsDirty = false;
    }

    public void UploadToServer()
    {
        if (!CanUploadData)
            return;

        Data.AddVer();
        PlayerPrefsUtils.SetEncrypted(StoreKey, Data);
        NetworkManager.Instance.Request(Protocol.cPreferenceReq, new PreferenceReqData
        {
            key = ArchiveName,
            value = AccountJson.Format.Write(Data),
            uid = AccountManager.Instance.Uid,
        });
        NeedUpload = false;
        ImmediatelyUpload = false;
    }

    public void ResetData()
    {
        var version = Data.Version;
        Data = CreateNewData();
        Data.Version = version;
        Data.AddVer();
        SaveLocally();
        EventManager.Instance.PushEvent(EventID.ArchiveReset);
    }

    /// <summary>Lets the newer of this record and the server's copy replace the other.</summary>
    public void CheckArchiveWhenLogin(string? serverCopy)
    {
        if (string.IsNullOrEmpty(serverCopy) || Parse(serverCopy) is not { } server)
            return;

        var lead = CompareDataVer(server);
        if (lead > 0)
            UploadToServer();
        else if (lead < 0)
        {
            UpdateFrom(server);
            StoreRecovery.Instance.NoteRestored(ArchiveName);
        }
    }

    public void UpdateFrom(T data)
    {
        Data = data;
        Save();
    }

    public int CompareDataVer(T data) => unchecked((int)(Data.Version - data.Version));

    protected virtual T CreateNewData() => new();

    /// <summary>Whether the game can work with a record that it has read from the store or from the server.</summary>
    protected virtual bool IsSound(T data) => AccountJson.IsWhole(data);

    /// <summary>Has the record written; the server gets the change only along with a later one.</summary>
    protected void SaveLocally() => SaveToLocal(uploadToServer: false, immediatelyUploadToServer: false);

    /// <summary>Has the record written, and uploaded at the next upload pass.</summary>
    protected void Save() => SaveToLocal(uploadToServer: true, immediatelyUploadToServer: false);

    /// <summary>Has the record written and uploaded in the next frame.</summary>
    protected void SaveAndUpload() => SaveToLocal(uploadToServer: true, immediatelyUploadToServer: true);

    /// <summary>Makes a change to the record and saves it.</summary>
    protected void Save(Action<T> change)
    {
        change(Data);
        Save();
    }

    /// <summary>Makes a change to the record and saves it on this device.</summary>
    protected void SaveLocally(Action<T> change)
    {
        change(Data);
        SaveLocally();
    }

    private T? Parse(string serverCopy)
    {
        try
        {
            var copy = AccountJson.Format.Read<T>(serverCopy);
            return IsSound(copy) ? copy : throw new JsonException("It holds impossible values.");
        }
        catch (JsonException error)
        {
            Logger.LogEF("[Archive] the server's copy of {0} is unreadable: {1}", ArchiveName, error.Message);
            return null;
        }
    }
}
