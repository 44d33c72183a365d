using System.Security.Cryptography;

namespace Lexorin.Device;

/// <summary>Who this device is to the SDK and to the games service. It is drawn once and then kept.</summary>
internal sealed record Identity(string SdkUid, string InviteCode, string PlayerID)
{
    private const string cCodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static Identity Load(string folder)
    {
        var file = new DeviceFile<Identity>(folder, "identity.json", DeviceJson.Default.Identity);
        if (file.Load() is { } stored)
            return stored;

        var drawn = new Identity(
            RandomNumberGenerator.GetHexString(24, lowercase: true),
            RandomNumberGenerator.GetString(cCodeAlphabet, 8),
            "local_" + RandomNumberGenerator.GetHexString(20, lowercase: true));
        file.Save(drawn);
        return drawn;
    }
}
