namespace Lexorin.Game.Core;

/// <summary>Tells the player, again and again, while progress cannot be written, as on a full disk.</summary>
public sealed class SaveWarning : PureSingleton<SaveWarning>
{
    private const int cCheckPeriodMs = 1000;
    private const double cSecondsBetweenWarnings = 15;

    private double mNextWarning;

    public void Init() => TimerManager.Instance.DoLoop(cCheckPeriodMs, Check);

    private void Check()
    {
        if (!Runtime.Current.Preferences.IsFailing || Time.Real < mNextWarning)
            return;

        mNextWarning = Time.Real + cSecondsBetweenWarnings;
        UIRoot.Instance.ShowToast(UIUtils.Lang("ui_toast_cannot_save"));
    }
}
