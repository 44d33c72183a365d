namespace Lexorin.Game.Core;

/// <summary>One pushed event: its arguments, by position.</summary>
public sealed class GameEvent(object?[] args)
{
    public int Length => args.Length;

    public T GetParameter<T>(int index) => (T)args[index]!;
}
