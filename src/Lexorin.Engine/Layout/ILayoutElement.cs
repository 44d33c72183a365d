namespace Lexorin.Engine;

/// <summary>
/// A component that sizes its node to its contents. Axis 0 is x and 1 is y; widths are settled first.
/// </summary>
internal interface ILayoutElement
{
    /// <summary>The size that the contents ask for, or null when the node keeps its own.</summary>
    float? Preferred(int axis);

    /// <summary>Stops following the contents on an axis, because the template has given a size.</summary>
    void KeepSize(int axis);
}
