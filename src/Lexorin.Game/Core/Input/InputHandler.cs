namespace Lexorin.Game.Core;

/// <summary>The stages of a gesture.</summary>
public enum EInputType
{
    PointerDown = 0,
    PointerUp = 1,
    BeginDrag = 2,
    Drag = 3,
    EndDrag = 4,
}

/// <summary>One kind of input on one view: a counted lock, and listeners that change only between events.</summary>
public sealed class InputHandler
{
    private int mLock;
    private Action? mCBs;

    public bool IsEnabled => mLock == 0;

    public void Enable() => mLock = Math.Max(0, mLock - 1);

    public void Disable() => mLock++;

    public void AddListener(Action cb) => mCBs += cb;

    public void RemoveListener(Action cb) => mCBs -= cb;

    public void Handle() => mCBs?.Invoke();
}
