namespace Lexorin.Game.Core;

/// <summary>The edge from which something slides in or out.</summary>
public enum EDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
