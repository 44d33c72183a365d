/*
 * Shows one difficulty in the chooser and starts or restarts its level. RefreshStatus derives
 * mStyle from the saved level and the unlock state, then sets every widget from it; StartLevel
 * later acts on the same mStyle. For a difficulty just unlocked, Init schedules PlayUnlock, whose
 * clip sends named events that reveal the badge, the stars and the ready look in turn.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// One difficulty of the chooser: locked, unlocking before the player's eyes, ready, or to be replayed.
/// </summary>
public sealed class DifficultyButton(LevelMode mode) : Component
{
    private const float cUnlockDelay = 0.5f;
    private const float cBadgeFade = 0.33f;

    private static readonly Color Color_Green = Color.Hex("#e0fff5");
    private static readonly Color Color_Red = Color.Hex("#ffe9e4");

    private ELevelStartFrom mFrom;
    private EStyle mStyle;

    private enum EStyle
    {
        Lock = 0,
        JustUnlock = 1,
        Normal = 2,
        Restart = 3,
    }

    public required Button Btn { get; init; }
    public required Image BtnImage { get; init; }
    public required Label DifficultyText { get; init; }
    public required Label TipsText { get; init; }
    public required ClipPlayer LockSpine { get; init; }
    public required Node TxtNew { get; init; }
    public required Node GoStars { get; init; }

    /// <summary>
    /// Never below zero, even if the archive returns a negative number.
    /// </summary>
    private int WinsNeeded => Math.Max(Archives.User.GetLevelUnlockNeeds(mode), 0);

    /// <summary>
    /// Null when no main level is saved or when the saved one has another difficulty, so at most
    /// one mode can show as a replay.
    /// </summary>
    private LevelArgs? SavedLevel =>
        Archives.Level.TryGetMainLevel(out var saved) && saved.LevelArgs.LevelMode == mode ? saved.LevelArgs : null;

    public static DifficultyButton Build(LevelMode mode)
    {
        var button = Buttons.Plain(
            Art.Box(Shape.Pill).Fill().As(out var face),
            Text.Heading().OfSize(54).OneLine().Sized(620, 74).At(0, 28).As(out var name),
            Text.Caption().OneLine().Named("TipsText").Sized(620, 48).At(0, -30).As(out var tips),
            ClipPlayer.Create("sp_difficulty_lock").AnchoredTo(Anchor.Left, 96, 6).As(out var padlock),
            new Node("Stars", Star(-360), Star(360)).As(out var stars),
            Art.Badge(out var badge).AnchoredTo(Anchor.TopRight, -120, -4).As(out var fresh));
        UIUtils.Lang(badge, "ui_new");
        return button.Unfading().Named($"Btn_{mode}").Tall(176).Becomes(new DifficultyButton(mode)
        {
            Btn = button, BtnImage = face, DifficultyText = name, TipsText = tips, LockSpine = padlock,
            TxtNew = fresh, GoStars = stars,
        });

        static Image Star(float x) =>
            Art.Picture("star_gold", 76, 76).At(x, 6).Holding(Effects.Burst(radius: 130, count: 10));
    }

    /// <summary>
    /// Call once per button: each call adds its handlers again, and a click would then start the
    /// level twice.
    /// </summary>
    public void Init(ELevelStartFrom from, Action<LevelMode>? onSelected)
    {
        mFrom = from;
        // Added before StartLevel, so the listener hears of the choice before the game is set up
        // or the page closes.
        Btn.Clicked += () => onSelected?.Invoke(mode);
        Btn.Clicked += StartLevel;
        LockSpine.EventReached += OnUnlockEvent;
        RefreshStatus();
        if (mStyle == EStyle.JustUnlock)
            Tween.After(cUnlockDelay, PlayUnlock).BoundTo(this);
    }

    private EStyle FindStyle()
    {
        // The order decides: a saved level can be replayed whatever the unlock state says, and a
        // locked mode is ruled out before the just-unlocked flag is read.
        if (SavedLevel != null)
            return EStyle.Restart;
        if (WinsNeeded > 0 && !Archives.User.IsLevelUnlock(mode))
            return EStyle.Lock;
        return AccountManager.Instance.IsJustUnlock((int)mode) ? EStyle.JustUnlock : EStyle.Normal;
    }

    private void RefreshStatus()
    {
        mStyle = FindStyle();
        var isLocked = mStyle is EStyle.Lock or EStyle.JustUnlock;
        // The padlock stays while its clip runs, since the "hard" event refreshes the button
        // halfway through and would otherwise cut the clip off.
        LockSpine.Node.Active = isLocked || LockSpine.IsPlaying;
        TxtNew.Active = GoStars.Active = false;
        Btn.Interactable = !isLocked;

        var name = GameplayUtils.GetLevelModeName(mode);
        DifficultyText.Text = mStyle == EStyle.Restart ? UIUtils.Lang("ui_replay_levelmode", name) : name;
        DifficultyText.Color = isLocked ? Palette.Ink : Palette.OnTable;
        // The last case serves both Lock and JustUnlock, so a fresh unlock looks locked until its
        // clip plays.
        var (sprite, tip, tipColor) = mStyle switch
        {
            EStyle.Normal => ("t_common_greenButton", LevelTip(Archives.User.GetCurLevelID(mode)), Color_Green),
            EStyle.Restart => ("t_common_redButton", LevelTip(SavedLevel!.LevelID), Color_Red),
            _ => ("t_common_grayButton", UnlockTip(), Palette.Ink.WithAlpha(0.8f)),
        };
        UIUtils.SetSprite(BtnImage, sprite);
        TipsText.Tinted(tipColor).Text = tip;

        static string LevelTip(int level) => UIUtils.Lang("ui_level_x", level);

        // The wins are to be made in the difficulty just below, hence mode - 1.
        string UnlockTip() =>
            UIUtils.Lang("ui_newgamepage_unlocktips", WinsNeeded, GameplayUtils.GetLevelModeName(mode - 1));
    }

    private void PlayUnlock()
    {
        // Cleared before the clip starts, because the refreshes during and after it would
        // otherwise find JustUnlock again and keep the button disabled.
        AccountManager.Instance.SetJustUnlock((int)mode, false);
        AudioPlayer.Ins.Play("sfx_unlock");
        // The closing refresh also turns the badge and the stars off again.
        LockSpine.Play("animation", onComplete: RefreshStatus);
    }

    private void OnUnlockEvent(string name)
    {
        switch (name)
        {
            case "new":
                TxtNew.Active = true;
                TxtNew.TweenAlpha(1, cBadgeFade).From(0);
                break;
            case "hard":
                RefreshStatus();
                // Must follow RefreshStatus, which hides the badge.
                TxtNew.Active = true;
                break;
            case "star":
                GoStars.Active = true;
                break;
        }
    }

    private void StartLevel()
    {
        var game = GameplayManager.Instance;
        // The saved level is restarted without a new setup. For the others, a failed setup returns
        // early and leaves the chooser open.
        if (mStyle == EStyle.Restart)
            game.RestartGame();
        else if (game.TrySetupLevel(mode, Archives.User.GetCurLevelID(mode), mFrom))
            game.StartGame();
        else
            return;
        PageControl.Instance.ClosePage(ResName.NewGamePage, PageDirection.None);
    }
}
