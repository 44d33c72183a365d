namespace Lexorin.Engine;

/// <summary>Where the pointer is, in screen pixels with y up.</summary>
public sealed record PointerEventData(Vector2 Position)
{
    /// <summary>The movement since the gesture's previous event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>True when the gesture was ended for the player, as when the window lost the focus.</summary>
    public bool IsCancelled { get; init; }

    public Vector2 WorldPosition => Screen.ToWorld(Position);
}
