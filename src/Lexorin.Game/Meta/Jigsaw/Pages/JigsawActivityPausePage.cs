namespace Lexorin.Game.Meta;

/// <summary>The menu of a piece's level.</summary>
public sealed class JigsawActivityPausePage : PageBase
{
    public required Label Txt_Name { get; init; }
    public required Button ReplayBtn { get; init; }
    public required Button ExitBtn { get; init; }
    public required Button BtnClose { get; init; }
    public required Button BtnBgClose { get; init; }

    public static Node Build() => Sheet.Drawer(
            Sheet.Header(Text.Title().Named("Txt_Name").As(out var name), out var close),
            Text.Body("ui_jigsaw_pause_text").Quiet(),
            Buttons.Quiet("ui_replay", "restart").Named("ReplayBtn").As(out var replay),
            Buttons.Go("ui_exit", "exit").Named("ExitBtn").As(out var exit))
        .TappableVeil(out var veil)
        .With(new JigsawActivityPausePage
        {
            Txt_Name = name, ReplayBtn = replay, ExitBtn = exit, BtnClose = close, BtnBgClose = veil,
        });

    protected override void OnInit()
    {
        ReplayBtn.Clicked += Replay;
        ExitBtn.Clicked += Exit;
        BtnClose.Clicked += () => ClosePage(PageDirection.Bottom);
        BtnBgClose.Clicked += () => ClosePage(PageDirection.Bottom);
    }

    protected override void OnOpen(object?[] args) =>
        UIUtils.Lang(Txt_Name, JigsawActivity.Instance.GetPicture(Archives.Jigsaw.GetCurPeriod()).LocalName);

    private void Replay()
    {
        ClosePage(PageDirection.None);
        GameplayManager.Instance.RestartGame();
    }

    private void Exit()
    {
        ClosePage(PageDirection.None);
        GameplayManager.Instance.ExitLevel();
        if (JigsawActivity.CheckIsFirstLevel())
            GameplayManager.Instance.ReturnToHome();
        else
            JigsawActivityPage.Show(from: JigsawActivityPage.From.Exit, bgStyle: EBgAnimStyle.NoFade);
    }
}
