namespace Lexorin.Game.Meta;

/// <summary>The colours in which a medal of some tier is presented.</summary>
public readonly record struct MedalLight(Color Background, Color Glow)
{
    private static readonly MedalLight[] sTiers =
    [
        new(Color.Hex("#33222b"), Color.Hex("#ff9d5ca0")),
        new(Color.Hex("#1d2c44"), Color.Hex("#bcd8ffa0")),
        new(Color.Hex("#2f1d40"), Color.Hex("#ffc94db0")),
        new(Color.Hex("#0c3238"), Color.Hex("#6ff0cfa0")),
        new(Color.Hex("#1d1f5c"), Color.Hex("#b3a7f5b0")),
        new(Color.Hex("#3c1734"), Color.Hex("#ff8f9fb0")),
    ];

    /// <summary>Bronze, silver, gold and beyond, from 0. Tiers past the last share its light.</summary>
    public static MedalLight Of(int tier) => sTiers[Math.Clamp(tier, 0, sTiers.Length - 1)];
}
