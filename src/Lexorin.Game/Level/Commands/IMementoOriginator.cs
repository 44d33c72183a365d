namespace Lexorin.Game.Level;

/// <summary>Something that can describe its state as a record and take it back.</summary>
public interface IMementoOriginator<T>
{
    T SaveToMemento();

    void ApplyFromMemento(T memento);
}
