namespace Lexorin.Game.Platform;

/// <summary>Where a platform with a secure key chain would keep the account id. This one has none.</summary>
public sealed class KeyChainManager : PureSingleton<KeyChainManager>
{
    public string GetKeyChainUID() => AccountManager.Instance.Uid;

    public void ClearKeyChain() { }
}
