/*
 * Gives each readout one life cycle. Setup stores the controller and must come before Show,
 * because Refresh implementations read it. Show paints, fills in the values and only then
 * subscribes.
 */
namespace Lexorin.Game.Level;

/// <summary>One readout of the information strip. It keeps itself up to date while it is shown.</summary>
public abstract class GameplayLevelInfo : Component
{
    protected LevelController mController = null!;

    protected Subscriptions Listeners { get; } = new();

    protected static GlobalGamePanelThemeConfiguration Look => GameplayManager.Instance.Theme.Global.Config.GamePanel;

    protected static bool IsProgressTimeOn => SettingManager.Instance.Get(SettingKey.cProgressTime);

    public required Readout Texts { get; init; }

    public void Setup(LevelController controller) => mController = controller;

    public void Show()
    {
        Node.Active = true;
        RefreshTheme();
        Refresh();
        Listeners.On(EventID.GlobalThemeChanged, RefreshTheme);
        OnRegisterEvent();
    }

    /// <summary>
    /// Show adds subscriptions without dropping earlier ones, so a readout has to be hidden before
    /// it is shown again. Hide also runs on readouts that were never shown, so OnHide must cope
    /// with nothing to undo.
    /// </summary>
    public void Hide()
    {
        Node.Active = false;
        OnHide();
        Listeners.Clear();
    }

    public abstract void Refresh();

    protected abstract void OnRegisterEvent();

    protected virtual void OnHide() { }

    protected virtual void RefreshTheme()
    {
        Texts.Title.Color = Look.LevelInfoSubTextColor;
        Texts.Value.Color = Look.LevelInfoMainTextColor;
    }
}
