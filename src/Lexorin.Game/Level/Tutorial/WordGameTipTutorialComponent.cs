namespace Lexorin.Game.Level;

/// <summary>Puts a text on the board's tip line for the length of a tutorial step.</summary>
public sealed class WordGameTipTutorialComponent : TutorialBlockComponent
{
    public string TipKey { get; set; } = "";

    /// <summary>Milliseconds; with 0 the tip stands until the step ends.</summary>
    public int Duration { get; set; }

    private static LevelTutorialModule Tips => GameplayManager.Instance.Controller.GetModule<LevelTutorialModule>()!;

    protected override void OnExecute()
    {
        if (TipKey != "")
            Tips.ShowTip(TipKey, Duration);
    }

    protected override void OnClean()
    {
        if (TipKey != "")
            Tips.HideTip(TipKey);
    }
}
