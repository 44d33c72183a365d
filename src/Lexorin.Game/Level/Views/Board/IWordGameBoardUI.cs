namespace Lexorin.Game.Level;

/// <summary>A mode's board view, as the level framework drives it.</summary>
public interface IWordGameBoardUI
{
    EEnvironmentType Type { get; }

    /// <summary>Where tutorials put their hands and ghost cards.</summary>
    Node Tf_TipLayer { get; }

    WordGameMoveController Mover { get; }

    /// <summary>Builds the views of the level that is starting.</summary>
    void Setup(LevelController controller);

    void Clear();

    void Destroy();

    WordGameSlotUI GetSlot(IWordGameSlot slot);

    void ShowMask(float duration);

    void HideMask(float duration);

    /// <summary>Shows the text of a localisation key on the tip line.</summary>
    void ShowTip(string txt);

    void HideTip();

    /// <summary>The level is won: ends its tutorial and lets each slot finish.</summary>
    void FinishGame();

    /// <summary>Measures the room for the columns again.</summary>
    void UpdateOperateAreaHeight();
}
