namespace Lexorin.Game.UI;

/// <summary>Lets the pointer through its node wherever an active child of the given root lies.</summary>
public sealed class TutorialRaycastFilter(Node targetRoot) : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        !targetRoot.Children.Any(hole => hole.Active && hole.ContainsScreenPoint(screenPoint));
}
