namespace Lexorin.Game.Level;

/// <summary>The two kinds of card. The values are stored in snapshots.</summary>
public enum EWordGameCardType
{
    Word = 0,
    Category = 1,
}

/// <summary>A card of any mode, as the framework, the views and the tutorials see it.</summary>
public interface IWordGameCard
{
    /// <summary>The slot that holds the card, or that a drag has lifted it from.</summary>
    IWordGameSlot BaseSlot { get; }

    EWordGameCardType Type { get; }

    /// <summary>The position in its slot, 0 at the bottom; -1 while a drag holds it.</summary>
    int Idx { get; }

    /// <summary>The key of the word or category.</summary>
    string Info { get; }

    bool IsLock { get; }

    bool IsShown { get; }

    void HandleDrag();

    void HandleDragEnd();

    /// <summary>Where a tap would send the card.</summary>
    IWordGameSlot? FindNextTarget();
}

/// <summary>A card that can be addressed among a mode's kinds of slot.</summary>
public interface IWordGameCard<TType> : IWordGameCard where TType : struct, Enum
{
    CardLocator<TType> GetLocator();
}
