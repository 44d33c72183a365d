namespace Lexorin.Game.UI;

/// <summary>Something that a tutorial's step shows while it waits. Cleaning undoes all that executing did.</summary>
public abstract class TutorialBlockComponent : Component
{
    protected TutorialBlock mBlock = null!;

    protected static TutorialNode Layer => TutorialNode.Instance;

    public void Execute(TutorialBlock block)
    {
        mBlock = block;
        OnExecute();
    }

    public void Clean() => OnClean();

    /// <summary>The node at a path below the UI root, with an error in the log when there is none.</summary>
    protected static Node? ExpectTarget(string path)
    {
        var target = TutorialNode.Find(path);
        if (path.Length == 0)
            Logger.LogE("[Tutorial]未指定目标Mask的指向位置");
        else if (target is null)
            Logger.LogEF("[Tutorial]设置Mask时未找到指定节点，节点名字：{0}", path);
        return target;
    }

    protected abstract void OnExecute();

    protected abstract void OnClean();
}
