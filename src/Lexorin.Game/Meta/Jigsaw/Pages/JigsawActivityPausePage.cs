/*
 * Puts the title of the current period's picture on the shared pause drawer, and decides where
 * leaving the level leads: home while the first level is still the one to play, otherwise back to
 * the activity page.
 */
namespace Lexorin.Game.Meta;

/// <summary>The menu of a piece's level.</summary>
public sealed class JigsawActivityPausePage(LevelPausePage.Controls controls, Label name) : LevelPausePage(controls)
{
    public Label Txt_Name => name;

    public static Node Build() => Drawer(
            Text.Title().Named("Txt_Name").As(out var name),
            Text.Body("ui_jigsaw_pause_text").Quiet(),
            out var controls)
        .With(new JigsawActivityPausePage(controls, name));

    protected override void OnOpen(object?[] args) =>
        UIUtils.Lang(Txt_Name, JigsawActivity.Instance.GetPicture(Archives.Jigsaw.GetCurPeriod()).LocalName);

    protected override void Leave()
    {
        // The level is ended before either destination is opened.
        GameplayManager.Instance.ExitLevel();
        if (JigsawActivity.CheckIsFirstLevel())
            GameplayManager.Instance.ReturnToHome();
        else
            JigsawActivityPage.Show(from: JigsawActivityPage.From.Exit, bgStyle: EBgAnimStyle.NoFade);
    }
}
