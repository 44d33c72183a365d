namespace Lexorin.Game.Level;

/// <summary>Names the level: its difficulty and number, its day, or its jigsaw and piece.</summary>
public sealed class GameplayDifficultyLevelInfo : GameplayLevelInfo
{
    /// <summary>Moves to the middle when the player has switched the readouts beside it off.</summary>
    public bool IsDynamicPos { get; init; }

    /// <param name="isAlone">Only the level's number, in the middle of an empty strip.</param>
    public static GameplayDifficultyLevelInfo Build(bool isAlone)
    {
        var texts = Readout.Build(isAlone ? "OnlyLevel" : "Difficulty", null, isAlone ? Anchor.Top : Anchor.TopLeft);
        texts.Title.Node.Active = !isAlone;
        return texts.Becomes(new GameplayDifficultyLevelInfo { Texts = texts, IsDynamicPos = !isAlone });
    }

    public override void Refresh()
    {
        RefreshTexPos();
        var (id, extraID) = (mController.LevelID, mController.LevelArgs?.ExtraID);
        switch (mController.LevelMode)
        {
            case LevelMode.Jigsaw:
                var piece = new JigsawIndex(id);
                UIUtils.Lang(Texts.Title, JigsawActivity.Instance.GetPicture(piece.Period).LocalName);
                UIUtils.Lang(Texts.Value, "ui_jigsaw_level", JigsawActivity.Instance.GetShowIndex(piece) + 1);
                break;
            case LevelMode.Daily:
                UIUtils.Lang(Texts.Title, Invariant($"ui_daily_top_{extraID}"));
                UIUtils.Lang(Texts.Value, () => DayText(id));
                break;
            case var mode:
                UIUtils.Lang(Texts.Title, GameplayUtils.GetLevelModeNameKey(mode));
                UIUtils.Lang(Texts.Value, "ui_level_x", id);
                break;
        }
    }

    protected override void OnRegisterEvent() => Listeners.OnSetting(SettingKey.cProgressTime, RefreshTexPos);

    private static string DayText(int date) => GameplayUtils.IsTodayChallenge(date)
        ? UIUtils.Lang("ui_today")
        : GameplayUtils.ToDateTime(date).ToString("M", LocalizeManager.Instance.Culture);

    private void RefreshTexPos()
    {
        if (!IsDynamicPos)
            return;

        // A daily level always has its moves in the middle.
        if (IsProgressTimeOn || mController.LevelMode == LevelMode.Daily)
            Texts.Stack(Anchor.TopLeft);
        else
            Texts.LineUp();
    }
}
