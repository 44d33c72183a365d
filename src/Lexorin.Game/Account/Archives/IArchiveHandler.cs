namespace Lexorin.Game.Account;

/// <summary>What the account manager needs of an archive, whatever its record.</summary>
public interface IArchiveHandler
{
    bool IsDirty { get; }
    bool NeedUpload { get; }
    bool ImmediatelyUpload { get; }

    void SaveToLocal(bool uploadToServer, bool immediatelyUploadToServer);
    void ReadFromLocal();
    void ResetData();
    void UpdateToLocal();
    void UploadToServer();
}
