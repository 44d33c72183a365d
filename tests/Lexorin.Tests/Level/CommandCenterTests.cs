/*
 * Checks how the command center runs, undoes, saves and restores commands, using an environment
 * without a board. Note makes a command through the factory; running or undoing it writes a line
 * to the log of the environment it belongs to, and the tests compare those lines in order. The
 * name "bad" makes a command refuse to run. History tests hand a memento to UndoAll, which replays
 * it backwards in a new environment.
 */
using MessagePack;

namespace Lexorin.Tests.Level;

public class CommandCenterTests
{
    private readonly Ledger mEnv = new();

    public CommandCenterTests() => mEnv.Activate();

    [Fact]
    public void Only_tracked_commands_are_undone_and_each_change_is_saved_before_it_is_announced()
    {
        // Every event is logged, so an unexpected one would also fail the comparison below.
        foreach (var id in Enum.GetValues<GameplayEventID>())
            mEnv.EventHandler.RegisterEvent(id, _ => mEnv.Log.Add(id.ToString()));

        mEnv.CommandCenter.ExecuteCommand(Note("a"), track: true);
        mEnv.CommandCenter.ExecuteCommand(Note("b"), track: false);
        Assert.False(mEnv.CommandCenter.ExecuteCommand(Note("bad"), track: true));
        Assert.True(mEnv.CommandCenter.UndoCommand());
        Assert.False(mEnv.CommandCenter.UndoCommand());

        // Undo passes over b, which ran later but was not tracked. The refused command brings
        // neither a save nor an event and leaves nothing to undo.
        Assert.Equal(
            "do a,Save,CommandExecute,do b,Save,CommandExecute,fail bad,undo a,Save,CommandUndo,nothing to undo",
            string.Join(',', mEnv.Log));
    }

    [Fact]
    public void A_won_level_takes_no_commands_and_no_undo()
    {
        mEnv.CommandCenter.ExecuteCommand(Note("a"), track: true);
        mEnv.Over(EGameplayOverType.Win);

        Assert.False(mEnv.CommandCenter.ExecuteCommand(Note("bad"), track: true));
        Assert.False(mEnv.CommandCenter.UndoCommand());
        // After the win the refusals leave no trace: neither "fail bad" nor "nothing to undo" is
        // logged.
        Assert.Equal(["do a"], mEnv.Log);
    }

    [Fact]
    public void A_stored_history_undoes_newest_first_and_skips_what_a_batch_refused()
    {
        var batch = new GameplayBatchCommand<Ledger>(mEnv);
        foreach (var name in new[] { "b", "bad", "c" })
            batch.AddCommand(Note(name));
        mEnv.CommandCenter.ExecuteCommand(Note("a"), track: true);
        // The batch goes on past the command that refuses, and counts as one entry in the history.
        mEnv.CommandCenter.ExecuteCommand(batch, track: true);
        Assert.Equal(["do a", "do b", "fail bad", "do c"], mEnv.Log);

        // Goes through real bytes, so the nested batch has to survive serialization too.
        var stored = MessagePackSerializer.Serialize(mEnv.CommandCenter.SaveToMemento());

        Assert.Equal(
            ["undo c", "undo b", "undo a", "nothing to undo"],
            UndoAll(MessagePackSerializer.Deserialize<GameplayCommandCenterMemento>(stored)));
    }

    [Fact]
    public void A_stored_command_of_unknown_type_costs_the_whole_history()
    {
        mEnv.CommandCenter.ExecuteCommand(Note("a"), track: true);
        mEnv.CommandCenter.ExecuteCommand(Note("b"), track: true);
        var stored = mEnv.CommandCenter.SaveToMemento();
        // No command exists for this value, so CreateCommand answers null. The intact command
        // beside it is then not undone either.
        stored.Commands[1].Type = (CommandType)99;

        Assert.Equal(["nothing to undo"], UndoAll(stored));
    }

    private static List<string> UndoAll(GameplayCommandCenterMemento history)
    {
        var resumed = new Ledger();
        resumed.CommandCenter.ApplyFromMemento(history);
        resumed.Activate();
        // Runs until an undo is refused, which is why each expected list ends with "nothing to
        // undo".
        while (resumed.CommandCenter.UndoCommand()) { }
        return resumed.Log;
    }

    /// <summary>
    /// The factory asks the ledger for a Move command and passes the name on to OnInit. The result
    /// is not null, because Move is a type the ledger knows.
    /// </summary>
    private GameplayCommand Note(string name) =>
        GameplayCommandFactory.Create(mEnv, CommandType.Move, CommandSource.User, autoInit: true, name)!;

    /// <summary>An environment with no board, which only writes down what its commands do.</summary>
    private sealed class Ledger : GameplayEnvironment<Ledger, IWordGameSnapShot>
    {
        public List<string> Log { get; } = [];

        public override EEnvironmentType Type => EEnvironmentType.WordOrvo;

        /// <summary>
        /// Throws, so a test that came to need a board would fail at once.
        /// </summary>
        public override IWordGameBoard GameBoard => throw new NotSupportedException();

        /// <summary>
        /// Also used when a history is restored: EmptyBatch gives the shell that stored commands
        /// are filled into, and null marks a type as unknown.
        /// </summary>
        public override GameplayCommand? CreateCommand(CommandType type) => type switch
        {
            CommandType.Move => new NoteCommand(this),
            CommandType.EmptyBatch => new GameplayBatchCommand<Ledger>(this),
            _ => null,
        };

        public override void OnUndoFailed() => Log.Add("nothing to undo");

        public override IWordGameSnapShot SaveToMemento() => throw new NotSupportedException();

        public override void ApplyFromMemento(IWordGameSnapShot memento) { }

        protected override void OnSetup(IWordGameLevelData levelData) { }

        protected override void OnSetup(IWordGameLevelData levelData, IWordGameSnapShot snapShot) { }

        protected override void OnActivate() { }

        protected override void OnClean() { }
    }

    /// <summary>
    /// Its whole state is the name, which therefore serves as its memento.
    /// </summary>
    private sealed class NoteCommand(Ledger env) : GameplayCommand<string, Ledger>(env)
    {
        private string mName = "";

        public override CommandType Type => CommandType.Move;

        /// <summary>
        /// Decides whether the command runs: a false here leads to OnFail in place of OnExecute.
        /// </summary>
        public override bool Check() => mName != "bad";

        public override string SaveToMemento() => mName;

        public override void ApplyFromMemento(string memento) => mName = memento;

        protected override void OnInit(object[] args) => mName = (string)args[0];

        protected override void OnExecute() => mEnv.Log.Add("do " + mName);

        /// <summary>
        /// The inherited mEnv is the ledger this command was made for, so a restored command writes
        /// to the new log and not to the test's own.
        /// </summary>
        protected override void OnUndo() => mEnv.Log.Add("undo " + mName);

        protected override void OnFail() => mEnv.Log.Add("fail " + mName);
    }
}
