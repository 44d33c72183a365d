/*
 * Lends out nodes by resource name and takes them back for reuse; InitPool must run first, as it
 * creates the pool that the other methods use.
 */
namespace Lexorin.Game.Level;

// The pool that card and slot views come from.
public sealed partial class GameplayManager
{
    private GameObjectPool mObjectPool = null!;
    /// <summary>
    /// Counts running preloads, so overlapping ones keep the flag false until the last finishes.
    /// </summary>
    private int mPreLoadCount;

    /// <summary>True while no batch is being preloaded.</summary>
    public bool PreLoadPoolFlag => mPreLoadCount == 0;

    public Node GetObjectByName(string name, Node? parent)
    {
        var node = mObjectPool.Get(name);
        if (parent is not null)
            node.SetParent(parent);
        // A reused node may still carry the transform of its last use.
        node.LocalPosition = Vector2.Zero;
        node.Rotation = 0;
        node.Scale = Vector2.One;
        return node;
    }

    public void ReturnToPool(Node node) => mObjectPool.Return(node);

    /// <summary>A routine that fills the pool, one batch a frame.</summary>
    public IEnumerable<Wait> PreLoadObjsByBatch(int totalCount, int batchCount, string resName)
    {
        // Runs when the routine is first advanced, not when it is called.
        mPreLoadCount++;
        foreach (var batch in Enumerable.Repeat(resName, totalCount).Chunk(batchCount))
        {
            foreach (var name in batch)
                mObjectPool.Return(mObjectPool.Create(name));
            // With totalCount 10 and batchCount 4, batches of 4, 4 and 2 take three frames.
            yield return Wait.Frame;
        }
        mPreLoadCount--;
    }

    private void InitPool()
    {
        var root = new Node("PoolNode").Under(Runtime.Current.Scene.Root);
        mObjectPool = new GameObjectPool(
            root, name => AssetLoader.LoadGameObjectByName(name, root)!, node => node.Destroy(), active: false);
    }
}
