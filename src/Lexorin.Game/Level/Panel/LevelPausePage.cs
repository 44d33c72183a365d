namespace Lexorin.Game.Level;

/// <summary>
/// The pause of a daily or a piece's level: start it again, or leave it. A tap beside the drawer closes it.
/// </summary>
public abstract class LevelPausePage(LevelPausePage.Controls controls) : PageBase
{
    /// <summary>The buttons that every pause has.</summary>
    public sealed record Controls(Button Replay, Button Exit, Button Close, Button Veil);

    public Button ReplayBtn => controls.Replay;
    public Button ExitBtn => controls.Exit;
    public Button BtnClose => controls.Close;
    public Button BtnBgClose => controls.Veil;

    /// <summary>The drawer: a title, a line of the level's own, and the two buttons.</summary>
    protected static Node Drawer(Label title, IElement line, out Controls controls)
    {
        var page = Sheet.Drawer(
                Sheet.Header(title, out var close),
                line,
                Buttons.Quiet("ui_replay", "restart").Named("ReplayBtn").As(out var replay),
                Buttons.Go("ui_exit", "exit").Named("ExitBtn").As(out var exit))
            .TappableVeil(out var veil);
        controls = new Controls(replay, exit, close, veil);
        return page;
    }

    protected override void OnInit()
    {
        ReplayBtn.Clicked += Replay;
        ExitBtn.Clicked += Exit;
        BtnClose.Clicked += () => ClosePage(PageDirection.Bottom);
        BtnBgClose.Clicked += () => ClosePage(PageDirection.Bottom);
    }

    /// <summary>Ends the level and shows where the player goes from it.</summary>
    protected abstract void Leave();

    private void Replay()
    {
        ClosePage(PageDirection.None);
        GameplayManager.Instance.RestartGame();
    }

    private void Exit()
    {
        ClosePage(PageDirection.None);
        Leave();
    }
}
