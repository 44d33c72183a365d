/*
 * Shows finished categories against the target, such as 3/8, and rewrites the text whenever a
 * category is finished or undone. It also serves as the base of the readout with a bar.
 */
namespace Lexorin.Game.Level;

/// <summary>How many of the level's categories are finished.</summary>
public class GameplayTxtProgressLevelInfo : GameplayLevelInfo
{
    public bool IsControlledByProgressTime { get; init; } = true;

    protected IWordGameBoard Board => mController.Env.GameBoard;

    public static GameplayTxtProgressLevelInfo Build(string name, Vector2 corner, bool isControlledByProgressTime)
    {
        var texts = Readout.Build(name, "ui_strip_sorted", corner);
        return texts.Becomes(new GameplayTxtProgressLevelInfo
        {
            Texts = texts,
            IsControlledByProgressTime = isControlledByProgressTime,
        });
    }

    public override void Refresh()
    {
        // With the setting off, only a readout built with the flag false stays active. The
        // subscriptions outlive the inactive node, so turning the setting on brings it back.
        Node.Active = IsProgressTimeOn || !IsControlledByProgressTime;
        Texts.Value.Text = Invariant($"{Board.CurProgress}/{Board.TargetProgress}");
    }

    protected override void OnRegisterEvent()
    {
        Listeners.On(EventID.WordGameCategoryFinished, Refresh);
        Listeners.On(EventID.WordGameUndoCategoryFinished, Refresh);
        Listeners.OnSetting(SettingKey.cProgressTime, Refresh);
    }
}
