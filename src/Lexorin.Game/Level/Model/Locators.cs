using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>The address of a slot. The default value is invalid and means "none"; equality ignores validity.</summary>
[MessagePackObject]
public readonly record struct SlotLocator<TType>(
    [property: Key(0)] TType SlotType,
    [property: Key(1)] int SlotIndex,
    [property: Key(2)] bool IsValid = true) where TType : struct, Enum
{
    public bool Equals(SlotLocator<TType> other) =>
        EqualityComparer<TType>.Default.Equals(SlotType, other.SlotType) && SlotIndex == other.SlotIndex;

    public override int GetHashCode() => HashCode.Combine(SlotType, SlotIndex);
}

/// <summary>The address of a card, good while no card below it leaves. Equality ignores validity.</summary>
[MessagePackObject]
public readonly record struct CardLocator<TType>(
    [property: Key(0)] SlotLocator<TType> SlotLocator,
    [property: Key(1)] int Idx,
    [property: Key(2)] bool IsValid = true) where TType : struct, Enum
{
    public bool Equals(CardLocator<TType> other) => SlotLocator == other.SlotLocator && Idx == other.Idx;

    public override int GetHashCode() => HashCode.Combine(SlotLocator, Idx);
}
