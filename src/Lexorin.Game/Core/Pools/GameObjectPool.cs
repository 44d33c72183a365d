namespace Lexorin.Game.Core;

/// <summary>Parks nodes by name for reuse. An active pool leaves them switched on, far out of view.</summary>
public sealed class GameObjectPool
{
    private const float cOutOfView = 99999;

    private readonly Dictionary<string, Stack<Node>> mPools = [];
    private readonly Node mRoot;
    private readonly Func<string, Node> mCreateFunc;
    private readonly Action<Node> mClearAc;
    private readonly bool mActive;

    public GameObjectPool(Node root, Func<string, Node> createFunc, Action<Node> clearAc, bool active)
    {
        mRoot = root;
        mCreateFunc = createFunc;
        mClearAc = clearAc;
        mActive = active;
        if (active)
            root.Position = new Vector2(cOutOfView);
    }

    public Node Get(string name)
    {
        if (!Parked(name).TryPop(out var node))
            return Create(name);

        if (!mActive)
            node.Active = true;
        return node;
    }

    /// <summary>A new node whatever is parked: create, then return, to fill the pool in advance.</summary>
    public Node Create(string name) => mCreateFunc(name);

    public void Return(Node? obj)
    {
        if (obj is null or { IsDestroyed: true })
            throw new ArgumentException("The object returned to the pool is null.", nameof(obj));

        obj.Under(mRoot).Turned(0).Scaled(1).LocalPosition = Vector2.Zero;
        if (!mActive)
            obj.Active = false;
        Parked(obj.Name).Push(obj);
    }

    public void Clear()
    {
        foreach (var node in mPools.Values.SelectMany(parked => parked))
            mClearAc(node);
        mPools.Clear();
    }

    private Stack<Node> Parked(string name) => mPools.TryGetValue(name, out var parked) ? parked : mPools[name] = [];
}
