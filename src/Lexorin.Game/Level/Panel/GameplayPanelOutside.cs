namespace Lexorin.Game.Level;

/// <summary>The table, out to the window's edges, with a festival's ornament. The home screen keeps it.</summary>
public sealed class GameplayPanelOutside : GameplayPanelComponent
{
    private const float cTuck = 24;

    /// <summary>On the home screen the ornament lies behind buttons, which must stay legible.</summary>
    private const float cAlphaAtHome = 0.45f;

    private readonly Decoration mDecoration = new();

    public required Image Bg { get; init; }

    /// <summary>The ornament's parent.</summary>
    public required Node Hook { get; init; }

    /// <summary>
    /// In a level the ornament hangs from a band behind the strip, where it can't cross the readouts.
    /// </summary>
    public required Node Valance { get; init; }

    public override EGamePanelComponentType Type => EGamePanelComponentType.OutSide;

    public static GameplayPanelOutside Build()
    {
        var bg = new Node("Bg").Fill().Becomes(new Image { Fit = EImageFit.Cover, Bleeds = true });
        var hook = new Node("Hook").Fill();
        var band = Art.Box(Shape.Plain).Tinted(Palette.Night).Set(image => image.Bleeds = true).Fill();
        var valance = new Node("Valance", band).AlongTop(GameplayPanelLevelInfo.cHeight);
        return new Node("Outside", bg, hook, valance).Fill()
            .Becomes(new GameplayPanelOutside { Bg = bg, Hook = hook, Valance = valance });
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

    private void RefreshGlobal()
    {
        var ornament = Themes.Global.Config.GamePanel.GlobalOutsideDecoration;
        Valance.Active = ornament != "" && !GameplayManager.Instance.IsAtHome;
        Hook.Fill(new Insets(0, Valance.Active ? Valance.Height - cTuck : 0, 0, 0));
        Hook.Alpha = Valance.Active ? 1 : cAlphaAtHome;
        mDecoration.Show(ornament, Hook);
    }
}
