using System.Text.Json;

namespace Lexorin.Game.Store;

/// <summary>What a thousand showings of one type of ad earn, as the SDK reports it.</summary>
public sealed record EcpmInfo(string? adType, double ecpm);

/// <summary>The last reported earnings of each type of ad.</summary>
public sealed class AdRevenue : PureSingleton<AdRevenue>
{
    public double Rewarded { get; private set; }

    public double Interstitial { get; private set; }

    public void Record(string json)
    {
        try
        {
            switch (JsonSerializer.Deserialize(json, StoreJson.Default.EcpmInfo))
            {
                case { adType: "rewarded" } info:
                    Rewarded = info.ecpm;
                    break;
                case { adType: "interstitial" } info:
                    Interstitial = info.ecpm;
                    break;
            }
        }
        catch (JsonException e)
        {
            Logger.LogE(e.ToString());
        }
    }
}
