/*
 * Indexes the level's records at set-up by each word and by the category itself, so that a card's
 * text alone leads to its record. Once the level is cleared, look-ups answer false.
 */
namespace Lexorin.Game.Level;

/// <summary>Looks up the category record of any card of the level.</summary>
public sealed class LevelWordGameModule(LevelController controller) : LevelModule(controller)
{
    private readonly Dictionary<string, WordKVPInfo> mKvpInfos = [];

    public bool IsUseSprite(string info) => mKvpInfos.TryGetValue(info, out var kvp) && kvp.UseSprite;

    protected override void OnSetup()
    {
        mKvpInfos.Clear();
        foreach (var kvp in Controller.LevelData?.Getter_KVPs ?? [])
        {
            // A key that two records share ends up with the later one.
            foreach (var info in kvp.Words.Append(kvp.Category))
                mKvpInfos[info] = kvp;
        }
    }

    protected override void OnClear() => mKvpInfos.Clear();
}
