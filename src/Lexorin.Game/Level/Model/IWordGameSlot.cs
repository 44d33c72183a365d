using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>A pile or column of any mode, as the framework, the views and the tutorials see it.</summary>
public interface IWordGameSlot
{
    /// <summary>The index among the slots of its kind.</summary>
    int Index { get; }

    bool IsLock { get; }

    int CardsCnt { get; }

    /// <summary>Bottom first.</summary>
    IReadOnlyList<IWordGameCard> Cards { get; }

    bool IsPlaceable(IWordGameCard card);

    IWordGameSlot? FindNextTarget(IWordGameCard card);

    void RebuildCards();

    void HandleCardClick(IWordGameCard card);

    void SetLock(bool value);

    bool TryGetLastCard([NotNullWhen(true)] out IWordGameCard? card);

    IWordGameCard? GetCard(int idx);
}

/// <summary>A slot of one of a mode's kinds.</summary>
public interface IWordGameSlot<TType> : IWordGameSlot where TType : struct, Enum
{
    TType Type { get; }

    SlotLocator<TType> GetLocator();
}
