namespace Lexorin.Game.Platform;

/// <summary>The vibration commands that the game plays; each value is an index into the configuration.</summary>
public enum EVibrateID
{
    Light = 1,
    Medium = 2,
    Heavy = 3,
    Rigid = 4,
    Soft = 5,
    Selection = 6,
    DoubleLight = 7,
    DoubleMedium = 8,
}
