namespace Lexorin.Game.Modes.Orvo;

/// <summary>The main mode's board as the views, the panel and the tutorials see it.</summary>
public interface IWordOrvoBoard : IWordGameBoard<EWordOrvoSlotType, IWordOrvoSlot, IWordOrvoCard>
{
    WordOrvoInputHandler Input { get; }

    /// <summary>Negative in a level without a move limit.</summary>
    int LeftMoveCnt { get; }

    /// <summary>The passes through the stock in a row in which no card was played.</summary>
    int GlobalNotFoundLoop { get; }

    void AddMoveCnt(int cnt);

    /// <summary>Finds a top card that a tap would move.</summary>
    bool HasValidMove(out WordOrvoCardLocator cardLocator, out WordOrvoSlotLocator slotLocator);

    bool IsDealable();

    void Shuffle();
}
