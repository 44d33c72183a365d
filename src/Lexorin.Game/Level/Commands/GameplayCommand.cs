using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>One undoable change to a board. Every change that a player, a hint or a script makes is one.</summary>
public abstract class GameplayCommand
{
    public CommandSource Source { get; set; }

    public abstract CommandType Type { get; }

    public void Init(object[] args) => OnInit(args);

    public virtual void Execute() => OnExecute();

    public virtual void Undo() => OnUndo();

    /// <summary>Tells the command that it was refused.</summary>
    public virtual void Fail() => OnFail();

    public virtual bool Check() => true;

    public abstract GameplayCommandMemento SaveMemento();

    public abstract void ApplyMemento(GameplayCommandMemento memento);

    protected virtual void OnInit(object[] args) { }

    protected virtual void OnExecute() { }

    protected virtual void OnUndo() { }

    protected virtual void OnFail() { }
}

/// <summary>A command that acts on one kind of environment and stores itself as a record of its own design.</summary>
public abstract class GameplayCommand<TMemento, TEnv>(TEnv env) : GameplayCommand, IMementoOriginator<TMemento>
    where TEnv : IGameplayEnvironment
{
    protected readonly TEnv mEnv = env;

    public override GameplayCommandMemento SaveMemento() => new()
    {
        Type = Type,
        Source = Source,
        InnerMemento = MessagePackSerializer.Serialize(SaveToMemento()),
    };

    public override void ApplyMemento(GameplayCommandMemento memento)
    {
        Source = memento.Source;
        ApplyFromMemento(MessagePackSerializer.Deserialize<TMemento>(memento.InnerMemento));
    }

    public abstract TMemento SaveToMemento();

    public abstract void ApplyFromMemento(TMemento memento);
}
