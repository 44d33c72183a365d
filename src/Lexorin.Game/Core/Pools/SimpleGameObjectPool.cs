namespace Lexorin.Game.Core;

/// <summary>Recycles the instances of one template; the parked ones are its node's children.</summary>
public sealed class SimpleGameObjectPool : Component
{
    public required Func<IElement> Template { get; init; }

    public Node Get(Node parent)
    {
        var node = Node.Children is [.., var parked] ? parked : Template().Node;
        node.Under(parent).Scaled(1).LocalPosition = Vector2.Zero;
        node.Active = true;
        return node;
    }

    public void ReturnToPool(Node obj) => obj.Under(Node).LocalPosition = Vector2.Zero;
}
