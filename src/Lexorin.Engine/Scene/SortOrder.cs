namespace Lexorin.Engine;

/// <summary>
/// Takes a subtree out of its parent's place in the drawing order, and out of its ancestors' clipping.
/// Later layers of <see cref="Scene.SortingLayers"/>, and higher orders within a layer, lie on top.
/// </summary>
public readonly record struct SortOrder(string Layer, int Order);
