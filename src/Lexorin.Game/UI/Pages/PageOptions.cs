namespace Lexorin.Game.UI;

/// <summary>The side that a page slides in from and out to, or another way to come and go.</summary>
public enum PageDirection
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 3,
    Right = 4,

    /// <summary>Pops up in place.</summary>
    Middle = 5,

    /// <summary>The page animates itself.</summary>
    Custom = 6,
}

/// <summary>What the veil behind a page does while the page comes and goes.</summary>
public enum EBgAnimStyle
{
    Normal = 0,
    NoBg = 1,
    NoFade = 2,

    /// <summary>Fades like <see cref="Normal"/>, in the second colour.</summary>
    SubBg = 3,
}

/// <summary>The sorting layers, which lie in this order in front of the table.</summary>
public static class UILayer
{
    public const string UI = "UI";

    /// <summary>Cards that are being moved.</summary>
    public const string Input = "Input";

    public const string Loading = "Loading";
    public const string Top = "Top";
}
