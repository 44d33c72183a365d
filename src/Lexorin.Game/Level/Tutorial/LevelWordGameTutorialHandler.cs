namespace Lexorin.Game.Level;

/// <summary>The script of a level that teaches a mode. It hears of the player's actions through these hooks.</summary>
public abstract class LevelWordGameTutorialHandler(LevelTutorialModule module)
{
    public LevelTutorialModule Module { get; } = module;

    public LevelController Controller => Module.Controller;

    public virtual void Setup() { }

    public virtual void Clear() { }

    /// <summary>Play begins.</summary>
    public virtual void TriggerLevelTutorial() { }

    public virtual void ReportNewBeeSteps() { }

    /// <summary>A command was executed or undone.</summary>
    public virtual void OnCommandExecuted() { }

    public virtual void OnCategoryFinished() { }

    public virtual void OnWordGameBeginInput() { }

    public virtual void OnWordGameEndInput() { }

    public virtual void OnWordGameClickHomeSlot() { }

    public virtual void OnCardPushedInputEmptyOperateSlot() { }

    /// <summary>The stock was dealt again.</summary>
    public virtual void OnWeakLevelTutorialRefresh() { }

    public virtual void OnMagicHintUsed() { }
}
