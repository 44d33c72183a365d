namespace Lexorin.Game.Level;

/// <summary>The table, out to the window's edges, with a festival's ornament. The home screen keeps it.</summary>
public sealed class GameplayPanelOutside : GameplayPanelComponent
{
    private readonly Decoration mDecoration = new();

    public required Image Bg { get; init; }

    public override EGamePanelComponentType Type => EGamePanelComponentType.OutSide;

    public static GameplayPanelOutside Build()
    {
        var bg = new Node("Bg").Fill().Becomes(new Image { Fit = EImageFit.Cover, Bleeds = true });
        return new Node("Outside", bg).Fill().Becomes(new GameplayPanelOutside { Bg = bg });
    }

    public override void Refresh()
    {
        RefreshTable();
        RefreshGlobal();
    }

    protected override void OnRegisterEvent()
    {
        Listeners.On(EventID.GlobalThemeChanged, RefreshGlobal);
        Listeners.On(EventID.TableThemeChanged, RefreshTable);
        // Daily and jigsaw levels force their own table, and this stays active on the way home from them.
        Listeners.On(EventID.EnterHome, Refresh);
    }

    protected override void OnClear() => mDecoration.Remove();

    private void RefreshTable() => Bg.Sprite = AssetLoader.LoadByName<Sprite>(Themes.Table.Config.TableBg);

    private void RefreshGlobal() => mDecoration.Show(Themes.Global.Config.GamePanel.GlobalOutsideDecoration, Node);
}
