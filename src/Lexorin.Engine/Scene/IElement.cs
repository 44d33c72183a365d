namespace Lexorin.Engine;

/// <summary>A node, or a component standing for its node. Templates are put together from these.</summary>
public interface IElement
{
    Node Node { get; }
}
