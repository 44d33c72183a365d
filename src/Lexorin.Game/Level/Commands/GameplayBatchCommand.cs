/*
 * Runs, undoes, refuses and stores a list of sub-commands as one command. mTrueCommandIdx holds
 * the positions in mCommands of those that passed Check: Execute runs these and fails the rest,
 * and Undo touches only these. Add every sub-command before Execute, because one added later would
 * be undone without having run.
 */
namespace Lexorin.Game.Level;

/// <summary>A command made of sub-commands, each checked once, when it is added.</summary>
public class GameplayBatchCommand<TEnv>(TEnv env) : GameplayCommand<GameplayBatchCommandMemento, TEnv>(env)
    where TEnv : IGameplayEnvironment
{
    private readonly List<GameplayCommand> mCommands = [];
    private SortedSet<int> mTrueCommandIdx = [];

    public override CommandType Type => CommandType.EmptyBatch;

    public bool IsEmpty => mTrueCommandIdx.Count == 0;

    /// <summary>
    /// Check runs here and not in Execute, so it can't see what earlier sub-commands of the batch
    /// will change.
    /// </summary>
    public void AddCommand(GameplayCommand command)
    {
        mCommands.Add(command);
        if (command.Check())
            mTrueCommandIdx.Add(mCommands.Count - 1);
    }

    public override void Execute()
    {
        OnBeforeAllExecuted();
        for (var i = 0; i < mCommands.Count; i++)
        {
            if (mTrueCommandIdx.Contains(i))
                mCommands[i].Execute();
            else
                mCommands[i].Fail();
        }
        base.Execute();
    }

    public override void Undo()
    {
        // Highest position first: if 0 and 2 ran, 2 is undone before 0, so each undo meets the
        // state its command left.
        foreach (var i in mTrueCommandIdx.Reverse())
            mCommands[i].Undo();
        base.Undo();
    }

    public override void Fail()
    {
        foreach (var command in mCommands)
            command.Fail();
        base.Fail();
    }

    public override GameplayBatchCommandMemento SaveToMemento() => new()
    {
        Commands = mCommands.ConvertAll(command => command.SaveMemento()),
        TrueCommandIdx = [.. mTrueCommandIdx],
    };

    public override void ApplyFromMemento(GameplayBatchCommandMemento memento)
    {
        // Taken from the record without a new Check, since these commands have already run.
        mTrueCommandIdx = [.. memento.TrueCommandIdx];
        mCommands.Clear();
        mCommands.AddRange(memento.Commands.Select(stored => GameplayCommandFactory.Restore(mEnv, stored)));
    }

    /// <summary>Where a subclass notes the state that its own undo puts back.</summary>
    protected virtual void OnBeforeAllExecuted() { }
}
