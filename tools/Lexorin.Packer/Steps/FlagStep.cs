namespace Lexorin.Packer;

/// <summary>Gives every two-letter country code the emoji font's flag, named by its two code points.</summary>
public sealed class FlagStep : IPackStep
{
    private const int cIndicatorA = 0x1F1E6;
    private const int cLetters = 26;

    public void Run(PackContext context)
    {
        var indicators = Enumerable.Range(cIndicatorA, cLetters).ToList();
        foreach (var (first, second) in indicators.SelectMany(_ => indicators, ValueTuple.Create))
        {
            var flag = SpriteCodec.EncodeEmoji(char.ConvertFromUtf32(first) + char.ConvertFromUtf32(second));
            var name = Invariant($"{first:x}-{second:x}");
            context.Add(new Origin("flags"), name, EAssetKind.Sprite, flag);
        }
    }
}
