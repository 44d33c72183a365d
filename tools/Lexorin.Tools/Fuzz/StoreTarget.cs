/*
 * Checks that damage to one stored value neither stops the game nor spreads to the other archives.
 * The constructor launches a game once and keeps copies of its stored values, its archives and its
 * time. A case boots a new game on those copies with one value damaged, compares the undamaged
 * archives, then makes random moves. Nothing but the copies is held between cases, so Dispose has
 * no work.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>Damages one value of a saved profile, starts the game on it, and goes on playing.</summary>
internal sealed class StoreTarget : IFuzzTarget
{
    private const int cGestures = 12;
    private const string cSettingsKey = "setting_info";

    private readonly Dictionary<string, object> mSaved;
    private readonly Dictionary<string, string> mArchives;
    private readonly DateTime mSavedAt;

    public StoreTarget()
    {
        using var server = Conversation.StartServer();
        using var game = Veteran.Launch(new TestGameOptions { Server = server });
        var store = game.Runtime.Preferences;
        // The store is read without knowing the type of a value: a key that gives no text is taken
        // as a number. The ordinal order lets a seed pick the same key again.
        mSaved = store.Keys.Order(StringComparer.Ordinal).ToDictionary(
            key => key, object (key) => store.GetString(key) is { Length: > 0 } text ? text : store.GetInt(key));
        mArchives = Veteran.StoredArchives(store);
        mSavedAt = game.Now;
    }

    public string Input { get; private set; } = "";

    public void Try(Random random)
    {
        // PickArchive stands here twice to favour the archives over the other stored values.
        var damagedKey = random.Pick(
            "archive_Level", cSettingsKey, random.Pick([.. mSaved.Keys]), PickArchive(), PickArchive());
        Input = damagedKey;
        // The clock resumes at the time of saving, so that whatever the profile ties to a date is
        // still current.
        using var game = TestGame.Boot(new TestGameOptions
        {
            Date = mSavedAt,
            BeforeLaunch = runtime =>
            {
                foreach (var (key, value) in mSaved)
                    Store(runtime.Preferences, key, key == damagedKey ? Damage(random, key, value) : value);
            },
        });
        // This must come before any play, which changes the archives by itself.
        MustHaveLoadedAllBut(damagedKey, game);

        game.WaitForFirstScreen();
        game.DismissPopUps();
        var hand = new RandomHand(game, random);
        if (!game.Level.IsPlaying && Archives.Jigsaw.IsPeriodActive())
            random.Pick(Veteran.WaysIntoLevels)(game);
        for (var undos = random.Next(8); undos > 0 && game.Level.IsPlaying; undos--)
            game.Level.Env.GetCommandCenter().UndoCommand();
        for (var i = 0; i < cGestures; i++)
            hand.Next().Perform();
        if (game.LevelState == EGameplayStateName.Game && random.OneIn(2))
            game.Gameplay.SettleGame();
        game.Advance(2);

        string PickArchive() => random.Pick([.. mArchives.Keys.Order(StringComparer.Ordinal)]);
    }

    public void Dispose() { }

    private static void Store(Preferences store, string key, object value)
    {
        if (value is string text)
            store.SetString(key, text);
        else
            store.SetInt(key, (int)value);
    }

    private object Damage(Random random, string key, object value)
    {
        // The replacement may differ in type from the value, so a number can end up where text was
        // and the reverse; Store writes it by its new type.
        if (value is not string text || random.OneIn(20))
            return random.Pick<object>(-1, 2, int.MaxValue, int.MinValue, "", "x", $"{long.MaxValue}");
        if (!(mArchives.ContainsKey(key) || key == cSettingsKey) || random.OneIn(5))
            return random.Mutate(text);

        // Damage under the cipher stands for the rare hit on the stored text that still deciphers and parses.
        var bytes = Convert.FromBase64String(text);
        // An archive has its deciphered record damaged in 19/20 × 4/5 × 5/6 of the draws, about 63
        // in 100.
        return Convert.ToBase64String(
            random.OneIn(6) ? random.Mutate(bytes) : Utils.EncryptAes(random.MutateRecord(Utils.DecryptAes(bytes))));
    }

    private void MustHaveLoadedAllBut(string damagedKey, TestGame game)
    {
        // Writing the loaded state back exposes a silent loss, since an archive that was not read
        // properly would be stored with other contents than before. The comparison relies on equal
        // state giving equal text.
        foreach (var handler in AccountManager.Instance.Handlers)
            handler.UpdateToLocal();
        foreach (var (key, value) in mArchives)
        {
            if (key != damagedKey && game.Runtime.Preferences.GetString(key) != value)
                throw new SoakFailure($"The undamaged {key} has changed.");
        }
    }
}
