/*
 * Sweeps up gestures whose normal end never arrived. Inputs enter and leave the two sets through
 * the register and unregister methods, and Check runs on each late update to force an end on
 * whatever remains once the pointer is up.
 */
namespace Lexorin.Game.Core;

/// <summary>A safety net: ends the presses and drags that are still open two frames after the pointer let go.</summary>
public sealed class InputMgr : PureSingleton<InputMgr>
{
    private readonly HashSet<InputBase> mPressedInputs = [];
    private readonly HashSet<InputBase> mDraggedInputs = [];
    private bool mPendingForceRelease;

    public InputMgr() => GameApp.Instance.OnLateUpdate += Check;

    public void RegisterPressed(InputBase input) => mPressedInputs.Add(input);

    public void UnregisterPressed(InputBase input) => mPressedInputs.Remove(input);

    public void RegisterDragged(InputBase input) => mDraggedInputs.Add(input);

    public void UnregisterDragged(InputBase input) => mDraggedInputs.Remove(input);

    public bool HasActiveInput() => Runtime.Current.Pointer.IsDown;

    private static void Release(HashSet<InputBase> inputs, Action<InputBase> release)
    {
        inputs.RemoveWhere(input => input.IsDestroyed);
        // Iterates over a copy, because a forced end may unregister the input and so change the
        // set during the loop.
        inputs.ToList().ForEach(release);
    }

    private void Check()
    {
        if (HasActiveInput())
            return;

        var wasPending = mPendingForceRelease;
        // The first check with the pointer up only arms the flag, leaving inputs one more frame to
        // end normally; the next check clears it and releases.
        mPendingForceRelease = !wasPending && mPressedInputs.Count + mDraggedInputs.Count > 0;
        if (!wasPending)
            return;

        Release(mPressedInputs, input => input.ForcePointerUp());
        Release(mDraggedInputs, input => input.ForceEndDrag());
    }
}
