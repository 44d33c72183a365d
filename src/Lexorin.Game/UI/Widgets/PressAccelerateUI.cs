namespace Lexorin.Game.UI;

/// <summary>Speeds game time up while its node is held.</summary>
public sealed class PressAccelerateUI : Component, IPointerHandler
{
    private bool mIsHeld;

    public float AccelerateSpeed { get; init; } = 5;

    public void OnPointerDown(PointerEventData data)
    {
        mIsHeld = true;
        Time.Scale = AccelerateSpeed;
    }

    public void OnPointerUp(PointerEventData data) => Release();

    // A control that goes away while it is held never hears of the release.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (mIsHeld && Time.Scale == AccelerateSpeed)
            Time.Scale = 1;
        mIsHeld = false;
    }
}
