/*
 * Builds the home screen's node tree and hands its parts to the component that runs it. Build
 * makes the blocks one by one, catches the parts that must change later through out variables, and
 * joins everything under one hidden node. The required properties are the only link between this
 * tree and the behaviour of the class, so a new part needs a property here and a value in the
 * initializer.
 */
namespace Lexorin.Game.Meta;

public sealed partial class HomePanelUI
{
    private const float cButtonsWidth = 800;
    /// <summary>
    /// Also sets the stage's bottom inset, so a taller bar pushes the three blocks up with it.
    /// </summary>
    private const float cBarHeight = 168;
    /// <summary>
    /// Height the stage leaves free at the top, where the chips hang.
    /// </summary>
    private const float cTopStrip = 120;

    /// <summary>The parts that fade in and out with the home.</summary>
    public required IReadOnlyList<Node> Cgs { get; init; }

    /// <summary>
    /// Refresh calls Init on each of these and FinishExit calls Clear, so a card that is built but
    /// not listed gets neither from the home.
    /// </summary>
    public required IReadOnlyList<GameplayCard> Cards { get; init; }
    public required Image Img_Bg { get; init; }
    public required Image Img_Logo { get; init; }
    public required Image Img_GameBtn { get; init; }
    public required Image Img_NewGameBtn { get; init; }
    public required Button Btn_Game { get; init; }
    public required Button Btn_NewGame { get; init; }
    public required Node Go_LevelInfo { get; init; }
    public required Label Txt_Difficulty { get; init; }
    public required Label Txt_LevelStatus { get; init; }
    /// <summary>
    /// Kept out of Cgs, because SetButtonsWidth drives the alpha of this node together with its
    /// width.
    /// </summary>
    public required Node Rt_Btns { get; init; }
    public required Button Btn_Setting { get; init; }
    public required Button Btn_Statistics { get; init; }
    public required Button Btn_Rank { get; init; }
    /// <summary>
    /// This node and the next are emptied icon places, in which the images lent by the level's bar
    /// stay during a visit.
    /// </summary>
    public required Node Rt_Setting_Icon { get; init; }
    public required Node Rt_Statistics_Icon { get; init; }
    public required Label Txt_Statistics { get; init; }

    private static Color BottomBtnColor => Palette.OnTable;

    private Label Txt_Game => Btn_Game.Caption;
    private Label Txt_NewGame => Btn_NewGame.Caption;

    public static HomePanelUI Build()
    {
        // The picture starts without a sprite. RefreshByTheme gives it the logo of the current
        // theme.
        var brand = Stack.Centered(0,
            Art.Picture(null, 700, 370).As(out var logo),
            Text.Hero().Saying("Lexorin").OfSize(148).Sized(Space.Content, 170)).Named("Brand");
        var cards = Stack.Row(40, DailyCard.Build().As(out var daily), JigsawCard.Build().As(out var jigsaw));

        // The dot needs no property of its own: RefreshByTheme colours whatever labels it finds
        // under this row.
        var levelInfo = Stack.Row(12,
            Text.Caption().As(out var difficulty),
            Text.Caption().Saying("·"),
            Text.Caption().Named("Txt_LevelStatus").As(out var status));
        var buttons = Stack.Column(40,
            ThemedButton(out var gameFace, Text.Heading().OfSize(60).OneLine(700), levelInfo)
                .Named("Btn_Game").Tall(188).As(out var game),
            ThemedButton(out var newGameFace, Text.Heading("ui_newgame").OneLine(700))
                .Named("Btn_NewGame").Tall(128).As(out var newGame)).Named("Btns").Wide(cButtonsWidth);

        var chips = new Node("Chips",
            LeaderboardCard.Build().AnchoredTo(Anchor.Left, HomeCardFace.cChipWidth / 2).As(out var leaderboard),
            BattleCard.Build().AnchoredTo(Anchor.Right, -HomeCardFace.cChipWidth / 2).As(out var battle));
        var bar = new Node("Bar",
            Art.Box(Shapes.Bar).Fill().AsNode(out var barBack),
            Buttons.Bar("ranking", "title_rank").Named("Btn_Rank").At(-330, 0).As(out var rank),
            SlotButton("ui_bar_tasks", out var statisticsSlot).Named("Btn_Statistics").As(out var statistics)
                .Wearing(RedDotItem.Build(RedDotUnit.GamePanelStatisticsBtn).AnchoredTo(Anchor.Center, 44, 50)),
            SlotButton("ui_bar_settings", out var settingSlot).Named("Btn_Setting").At(330, 0).As(out var setting));
        // HomeLayout places and scales the three blocks again in each LateUpdate, so a position or
        // scale set on them elsewhere does not last.
        var stage = new Node("Stage", brand, cards, buttons)
            .Fill(new Insets(0, cTopStrip, 0, cBarHeight + Space.L))
            .With(new HomeLayout(brand.Node, cards.Node, buttons.Node));

        // Of the settings and statistics buttons only the captions join the fading parts. Their
        // icons are borrowed and must stay in sight while they fly. The rank button keeps its own
        // icon and fades whole.
        return new Node("HomePanel",
                Art.Backdrop().As(out var background),
                stage,
                chips.AlongTop(HomeCardFace.cChipHeight, Space.M, Space.L),
                bar.Sized(1016, cBarHeight).Pin(Anchor.Bottom, 0, Space.M))
            .Fill().Hidden()
            .Add(new HomePanelUI
            {
                Cgs = [background.Node, brand.Node, cards.Node, chips, barBack, rank.Node,
                    statistics.Caption.Node, setting.Caption.Node],
                Cards = [daily, jigsaw, leaderboard, battle],
                Img_Bg = background, Img_Logo = logo, Img_GameBtn = gameFace, Img_NewGameBtn = newGameFace,
                Btn_Game = game, Btn_NewGame = newGame, Rt_Btns = buttons.Node,
                Go_LevelInfo = levelInfo.Node, Txt_Difficulty = difficulty, Txt_LevelStatus = status,
                Btn_Setting = setting, Btn_Statistics = statistics, Btn_Rank = rank,
                Rt_Setting_Icon = settingSlot, Rt_Statistics_Icon = statisticsSlot,
                Txt_Statistics = statistics.Caption,
            });
    }

    /// <summary>
    /// Hands out the face, because its sprite changes with the theme while the button around it
    /// stays.
    /// </summary>
    private static Button ThemedButton(out Image face, params IEnumerable<IElement?> lines) =>
        Buttons.Plain(Art.Box(Shape.Pill, Stack.Centered(-4, lines).Fill(new Insets(0, 0, 0, 8))).Fill().As(out face));

    /// <summary>A button of the bar whose icon will be borrowed.</summary>
    private static Button SlotButton(string key, out Node slot)
    {
        // The icon named here does not matter, since its image is removed below and only the node
        // is kept.
        var button = Buttons.Bar("tasks", key);
        // The path must match the node names that Buttons.Bar gives. If it does not, the null
        // shows up on the next line, while the home is being built.
        var icon = button.Node.Find("Face/Icon")!;
        icon.Require<Image>().Destroy();
        slot = icon;
        return button;
    }
}
