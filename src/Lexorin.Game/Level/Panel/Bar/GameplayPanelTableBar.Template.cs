/*
 * Builds the bar as a row of five buttons and holds the icons, captions and marks that the rest of
 * the class changes later. Build makes the component first, lets BuildButtons hang its pictures
 * and click handlers on the buttons, and then ties it to the finished row. The captions and the
 * hint button are assigned on the way, so nothing may refresh the bar before Build returns.
 */
namespace Lexorin.Game.Level;

// How the bar is put together.
public sealed partial class GameplayPanelTableBar
{
    /// <summary>The bar with the gap below it.</summary>
    public const float cHeight = cBarHeight + Space.M;

    private const float cBarHeight = 168;
    private const float cBarWidth = 1016;
    private const float cIconSize = 68;
    private const float cIconY = 22;
    private const float cDiscSize = 86;
    private const float cApproachHeight = 520;

    /// <summary>
    /// Private, because a bar made without Build would have null captions and no hint button.
    /// </summary>
    private GameplayPanelTableBar()
    {
    }

    public ClipPlayer Sp_Game { get; } = ClipPlayer.Create("sp_bar_home");

    public ClipPlayer Sp_Undo { get; } = ClipPlayer.Create("sp_bar_undo");

    /// <summary>Where magic starts from, and where won hints fly to.</summary>
    public ClipPlayer Sp_Hint { get; } = ClipPlayer.Create("sp_bar_magic");

    /// <summary>The home screen borrows it.</summary>
    public Image Img_Setting { get; } = Art.Icon("settings", cIconSize, Palette.OnTable).Named("Img_Setting");

    /// <summary>The statistics button's icon, which the home screen borrows.</summary>
    public Image Img_Mission => Img_Statistic;

    public AdButton Btn_Hint { get; private set; } = null!;

    private static Color Color_Daily => Palette.Amber;

    private static Color Color_Event => Palette.VioletLight;

    private Image Img_Game { get; } = Art.Picture("t_circle_white2", cDiscSize, cDiscSize).Named("Img_Game");

    private Image Img_Icon_Event { get; } = Art.Icon("puzzle", 52, Palette.OnTable);

    private Image Img_Statistic { get; } = Art.Picture("t_icon_task", cIconSize, cIconSize).Named("Img_Statistic");

    /// <summary>
    /// It must not play by itself when the bar appears; the CollectFlyEnd listener starts it.
    /// </summary>
    private ParticleEmitter CollectParticle { get; } =
        Effects.Burst(radius: 110).Set(burst => burst.PlaysOnEnable = false);

    /// <summary>
    /// BuildButtons fills this in; it is kept because Refresh changes the caption with the level
    /// mode.
    /// </summary>
    private Label Txt_Game { get; set; } = null!;

    private Label Txt_HintCnt { get; set; } = null!;

    private Label Txt_Statistic { get; set; } = null!;

    /// <summary>The newbie task's progress. It hangs on the icon, in the caption's place.</summary>
    private ProgressBar Bar_NewBie { get; } = ProgressBar.Build(36, track: Palette.Table).Named("Go_NewBie").Wide(132);

    private Label Txt_NewBie { get; } = Text.Small().Heavy().Tinted(Palette.OnTable).Named("Txt_NewBie");

    public static GameplayPanelTableBar Build()
    {
        var bar = new GameplayPanelTableBar();
        return Stack.Row(0, bar.BuildButtons()).Padded(new Insets(Space.XS, 0)).On(Shapes.Bar).Named("TableBar")
            .Sized(cBarWidth, cBarHeight).Pin(Anchor.Bottom, 0, Space.M)
            .Becomes(bar);
    }

    /// <summary>
    /// Takes several icons because a button may stack them in one node: the home button passes
    /// three, and Refresh chooses which of them show.
    /// </summary>
    private static Button BarButton(string name, string captionKey, params IEnumerable<IElement> icon) => Buttons.Plain(
            Text.Small(captionKey).Tinted(Palette.OnTable).OneLine().Named("Caption").Sized(188, 40).At(0, -46),
            new Node("Icon", icon).Sized(cIconSize).At(0, cIconY))
        .Named(name).Tall(cBarHeight).Flexible();

    /// <summary>On the upper right shoulder of a button's icon.</summary>
    private static T OnShoulder<T>(T mark) where T : IElement => mark.AnchoredTo(Anchor.Center, 46, cIconY + 28);

    private Button[] BuildButtons()
    {
        var game = BarButton("Btn_Home", "ui_home", Img_Game, Img_Icon_Event, Sp_Game).OnClick(OnGameBtnClick)
            .Wearing(OnShoulder(RedDotItem.Build(RedDotUnit.GamePanelGameBtn)));
        Txt_Game = game.Caption;

        var statistic = BarButton("BtnStatistic", "ui_bar_tasks", Img_Statistic)
            .OnClick(OpenStatisticsPage).Wearing(OnShoulder(RedDotItem.Build(RedDotUnit.GamePanelStatisticsBtn)));
        Txt_Statistic = statistic.Caption;
        // The icon node sits at 22, so an offset of -68 puts the bar at -46, exactly where the
        // caption lies. It starts hidden, and RefreshTask shows either the bar or the caption.
        Img_Statistic.Holding(Bar_NewBie.Holding(Txt_NewBie).At(0, -cIconSize).Hidden());
        // Two landing places for flying awards: the icon itself, and a point 520 above it for
        // those that approach from the middle.
        Img_Statistic.With(new FlyTarget(FlyTarget.cAward)).Holding(
            CollectParticle,
            new Node("AwardApproach").At(0, cApproachHeight).With(new FlyTarget(FlyTarget.cAwardCentral)));

        // The array order is the order of the buttons in the row.
        return
        [
            game,
            BarButton("Btn_Undo", "ui_undo", Sp_Undo).OnClick(OnUndoBtnClick).Sounding(null),
            BuildHintBtn(),
            statistic,
            BarButton("Btn_Setting", "ui_bar_settings", Img_Setting).OnClick(OnSettingBaseBtnClick),
        ];
    }
}
