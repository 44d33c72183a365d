/*
 * Turns a mode and id, a date or a saved memento into a level held by the Controller. Resuming
 * goes through TryResume, which asks the archive; dealing goes through TrySetupNew, which asks
 * LevelFileHandler. The public entries differ in the key they build and the path they try first,
 * and StartGame has to follow before the level is played. Restarting is split: TryPrepareRestart
 * gets the data, and RestartGame decides when the returned action runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

// The ways to set a level up. Each gives true when a level is ready; none starts it.
public sealed partial class GameplayManager
{
    private static bool NeedFilter => SettingManager.Instance.Get(SettingKey.cContentFilter);

    public bool IsMainLevelArchiveValid() =>
        GameplayUtils.IsMainLevel(Archives.Level.GetCurLevelIndexer().LevelMode) && Archives.Level.TryGetMemento(out _);

    public bool TrySetupLevel(LevelMode mode, int id, ELevelStartFrom from) =>
        TrySetupLevelBySeed(mode, id, Archives.User.GetLevelSeed(mode), from);

    public bool TrySetupLevelBySeed(LevelMode mode, int id, int seed, ELevelStartFrom from) =>
        TrySetupNew(EEnvironmentType.WordOrvo, new LevelIndexer(mode, id, 0), seed, from);

    /// <summary>Resumes the archive's current level, or deals it anew when it can no longer be shown.</summary>
    public bool TrySetupLevelFromLocal()
    {
        if (TryResume(Archives.Level.GetCurLevelIndexer()))
            return true;
        // The mode and id come from the Controller's LevelArgs, not from the archive's indexer;
        // without them the method logs and gives false.
        if (Controller.LevelArgs is { } args
            && TrySetupLevel(args.LevelMode, args.LevelID, ELevelStartFrom.ManualStart))
            return true;

        Logger.LogE("[Level] Setup Level From Local Failed! Please Check Reason");
        return false;
    }

    public bool TrySetupDailyLevel(int year, int month, int day, DailyLevelMode dailyLevelMode)
    {
        // The id is the date folded into the ten daily years and doubles as the seed. 5 March 2036
        // gives 20260305, so it shares its key and its saved progress with 5 March 2026.
        var id = GameplayUtils.GetLevelIdByDate(year, month, day);
        var key = new LevelIndexer(LevelMode.Daily, id, (int)dailyLevelMode);
        return TryResume(key) || TrySetupNew(EEnvironmentType.WordOrvo, key, seed: id, ELevelStartFrom.ManualStart);
    }

    /// <summary>A piece of the current jigsaw.</summary>
    public bool TrySetupActivityLevel(int idx, bool forceNewLevel)
    {
        var period = Archives.Jigsaw.GetCurPeriod();
        var key = new LevelIndexer(LevelMode.Jigsaw, JigsawIndex.Get(period, idx), 0);
        JigsawActivity.Instance.RecordLevelDifficulty(period, idx);
        // Odd pieces are dealt as WordCategory and even ones, 0 included, as WordSpider. This
        // counts for new deals only, since a resumed piece takes its environment from the memento.
        var envType = int.IsOddInteger(idx) ? EEnvironmentType.WordCategory : EEnvironmentType.WordSpider;
        return (!forceNewLevel && TryResume(key)) || TrySetupNew(envType, key, seed: 0, ELevelStartFrom.ManualStart);
    }

    private bool TryResume(LevelIndexer key)
    {
        if (!Archives.Level.TryGetMemento(key, out var memento) || !LevelFileHandler.CheckIsValidLevel(memento))
            return false;

        Controller.SetupLevelFromSnapShot(GetDefaultEnv(memento.EnvType), memento);
        return true;
    }

    private bool TrySetupNew(EEnvironmentType envType, LevelIndexer key, int seed, ELevelStartFrom from)
    {
        var (mode, id, extraID) = key;
        // The data is fetched before the Controller is touched, so a failure leaves the level it
        // already holds as it was.
        if (!LevelFileHandler.TryGetLevelData(envType, mode, id, extraID, seed, NeedFilter, out var data))
        {
            UIRoot.Instance.ShowToast(UIUtils.Lang("ui_toast_nolevel"));
            return false;
        }

        var args = new LevelArgs { LevelMode = mode, LevelID = id, ExtraID = extraID, StartFrom = from };
        Controller.SetupLevel(GetDefaultEnv(envType), args, data);
        return true;
    }

    /// <summary>
    /// Deals the current level again with the next seed, or says why not and leaves it as it stands. The game is
    /// ended only once the new deal is in hand.
    /// </summary>
    private bool TryPrepareRestart([NotNullWhen(true)] out Action? restart)
    {
        restart = null;
        if (Controller.Memento is not { LevelArgs: var args, EnvType: var envType } memento)
            return false;

        // A level dealt with seed 7 restarts with seed 8, in the same environment, mode and id.
        var (mode, id, seed) = (args.LevelMode, memento.GetLevelID(), memento.GetLevelSeed() + 1);
        if (!LevelFileHandler.TryGetLevelData(envType, mode, id, args.ExtraID, seed, NeedFilter, out var data))
        {
            UIRoot.Instance.ShowToast(UIUtils.Lang("ui_toast_nolevel"));
            return false;
        }

        restart = () =>
        {
            // The old level has to end while the Controller still holds it, and StartFrom changes
            // only afterwards, so that the level ends with the start it was given.
            Controller.OverGame(GameOverType.Replay);
            args.StartFrom = ELevelStartFrom.Replay;
            Controller.SetupLevel(GetDefaultEnv(envType), args, data);
            StartGame();
        };
        return true;
    }
}
