/*
 * Builds a dialog with a medal, hidden sparks and a Next button, and binds the page to it. Opening
 * starts the medal's motion and sound; Next closes the page, which runs the opener's callback and
 * then schedules a toast.
 */
namespace Lexorin.Game.UI;

/// <summary>Congratulates the player on finishing a tutorial.</summary>
public sealed class TutorialFinishPage(Node medal, Node sparks) : PageBase
{
    private const int cToastDelayMs = 1000;

    private Action? mEndCallback;

    public static Node Build()
    {
        var root = Sheet.Dialog(
            new Node("Medal",
                Art.Picture("trophy", 300, 300).AsNode(out var medal),
                Effects.Burst(320, 22, Palette.Amber).Hidden().AsNode(out var sparks)).Tall(320),
            Text.Title("ui_tutorial_finish_title"),
            Buttons.Primary("ui_tutorial_finish_next").Named("Btn_Next").As(out var next));

        var page = new TutorialFinishPage(medal, sparks);
        next.OnClick(() => page.ClosePage(PageDirection.None));
        return root.With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        // Opening without Args sets this to null, so a callback from an earlier opening can't run
        // again.
        mEndCallback = (args.FirstOrDefault() as Args)?.EndCallback;
        PrizeMotion.PopIn(medal, sparks);
        AudioPlayer.Ins.Play("sfx_magicitem");
    }

    protected override void OnClose()
    {
        mEndCallback?.Invoke();
        // The delay lets the toast follow whatever the callback opens.
        TimerManager.Instance.DoOnce(
            cToastDelayMs, () => UIRoot.Instance.ShowToast(UIUtils.Lang("ui_after_tutorial_finish")));
    }

    public sealed record Args(Action? EndCallback);
}
