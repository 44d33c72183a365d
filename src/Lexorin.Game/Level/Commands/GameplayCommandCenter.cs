using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>What the rest of the game sees of an undo stack.</summary>
public interface IGameplayCommandCenter
{
    /// <summary>Runs the command unless it is refused. Only a tracked command can be undone.</summary>
    bool ExecuteCommand(GameplayCommand? command, bool track);

    bool UndoCommand();
}

/// <summary>Runs an environment's commands and keeps them for undo.</summary>
public sealed class GameplayCommandCenter<TEnv, TMemento>(TEnv env)
    : IGameplayCommandCenter, IMementoOriginator<GameplayCommandCenterMemento>
    where TEnv : GameplayEnvironment<TEnv, TMemento>, new()
    where TMemento : IWordGameSnapShot
{
    private readonly Stack<GameplayCommand> mCommandStack = new();

    public bool ExecuteCommand(GameplayCommand? command, bool track)
    {
        if (command is null || !env.IsActivate)
            return false;

        if (!command.Check())
        {
            command.Fail();
            return false;
        }

        if (track)
            mCommandStack.Push(command);
        command.Execute();
        Announce(GameplayEventID.CommandExecute);
        return true;
    }

    public bool UndoCommand()
    {
        if (!env.IsActivate)
            return false;

        if (!mCommandStack.TryPop(out var command))
        {
            env.OnUndoFailed();
            env.PlaySound?.Invoke("sfx_error");
            return false;
        }

        command.Undo();
        env.PlaySound?.Invoke("sfx_undo");
        Announce(GameplayEventID.CommandUndo);
        return true;
    }

    public bool TryGetTop(out GameplayCommand? command) => mCommandStack.TryPeek(out command);

    /// <summary>Keeps a command that was executed elsewhere.</summary>
    public void TrackCommand(GameplayCommand? command)
    {
        if (command is null)
            return;

        mCommandStack.Push(command);
        Announce(GameplayEventID.CommandTrackManually);
    }

    public void Clear() => mCommandStack.Clear();

    public GameplayCommandCenterMemento SaveToMemento() => new()
    {
        Commands = [.. mCommandStack.Reverse().Select(command => command.SaveMemento())],
    };

    public void ApplyFromMemento(GameplayCommandCenterMemento? memento)
    {
        Clear();
        try
        {
            foreach (var stored in memento?.Commands?.OfType<GameplayCommandMemento>() ?? [])
                mCommandStack.Push(GameplayCommandFactory.Restore(env, stored));
        }
        catch (MessagePackSerializationException)
        {
            // A history with a gap would undo onto the wrong cards. The board is sound, so only the history goes.
            Clear();
        }
    }

    private void Announce(GameplayEventID id)
    {
        env.EventHandler.PushEvent(GameplayEventID.Save);
        env.EventHandler.PushEvent(id);
    }
}
