using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Driver;

// The cards on the table, in any mode.
public sealed partial class TestGame
{
    private const double cBoardPatience = 20;

    public WordGameBoardUI BoardUI =>
        Level.GetBoard<WordGameBoardUI>() ?? throw new DriverException($"No level has been set up. {Describe()}");

    /// <summary>Whether a level is being played, with nothing over it and none of its cards on the move.</summary>
    public bool IsBoardAtRest => LevelState == EGameplayStateName.Game && BoardUI.IsSettled;

    /// <summary>Starts a main-mode level that has been laid out by hand.</summary>
    public TestGame StartLevel(HandLaidLevel laid) =>
        StartLevel(laid.ToLevelData(AssetLoader.LoadTable<List<WordKVPInfo>>("loop_category")));

    public TestGame StartLevel(IWordGameLevelData level, EEnvironmentType type = EEnvironmentType.WordOrvo)
    {
        var args = new LevelArgs
        {
            LevelID = level.Getter_ID, LevelMode = level.Getter_Mode, StartFrom = ELevelStartFrom.ManualStart,
        };
        Level.SetupLevel(Gameplay.GetDefaultEnv(type), args, level);
        return Start(isSetUp: true);
    }

    public void WaitForBoard() => WaitUntil(() => IsBoardAtRest, cBoardPatience);

    /// <summary>The card of a word or a category, by its key.</summary>
    public WordGameCardUI Card(string info) =>
        BoardUI.Cards.FirstOrDefault(view => view.Card.Info == info)
        ?? throw new DriverException($"The board has no card '{info}'.");

    /// <summary>Turns the next card of the main mode's stock.</summary>
    public void TapStock()
    {
        Tap(BoardUI.Slots.OfType<WordOrvoHomeSlotUI>().Single().Cards[^1]);
        Settle();
    }

    /// <summary>Drags a card onto another, and lets the cards land.</summary>
    public void Drag(string info, string onto) => Drag(info, Card(onto).SlotUI);

    public void Drag(string info, WordGameSlotUI onto)
    {
        DragToSlot(Card(info), onto);
        Settle();
    }

    /// <summary>Lets a card go over the slot's top card, or over the empty slot.</summary>
    public void DragToSlot(WordGameCardUI card, WordGameSlotUI slot) =>
        Drag(card, slot.Cards is [.., var top] ? top : slot);

    /// <summary>Drags from one slot's top card to another's, without waiting until it can be touched.</summary>
    public void Fling(WordGameSlotUI from, WordGameSlotUI to)
    {
        if (from.Cards.Count == 0)
            return;

        Press(Screen.FromWorld(from.Cards[^1].Node.Position));
        MoveTo(Screen.FromWorld((to.Cards is [.., var top] ? top.Node : to.Node).Position));
        Release();
    }
}
