using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>Where a <see cref="CommandType"/> becomes a command of the environment's mode.</summary>
public static class GameplayCommandFactory
{
    /// <summary>Null for a type that the mode doesn't have.</summary>
    public static GameplayCommand? Create<TEnv>(
        TEnv env, CommandType type, CommandSource source, bool autoInit, params object[] args)
        where TEnv : IGameplayEnvironment
    {
        if (env.CreateCommand(type) is not { } command)
            return null;

        command.Source = source;
        if (autoInit)
            command.Init(args);
        return command;
    }

    /// <summary>Rebuilds a command that has already run and only waits to be undone.</summary>
    /// <exception cref="MessagePackSerializationException">The record is not one of this mode's commands.</exception>
    public static GameplayCommand Restore(IGameplayEnvironment env, GameplayCommandMemento memento)
    {
        var command = Create(env, memento.Type, memento.Source, autoInit: false)
            ?? throw new MessagePackSerializationException($"{env.Type} has no command {memento.Type}.");
        command.ApplyMemento(memento);
        return command;
    }
}
