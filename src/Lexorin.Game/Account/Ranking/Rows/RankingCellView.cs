/*
 * Shows one player's place, name, country and points, both for the rows of a board and for the
 * player's pinned row. SetData sets everything that depends on the row, including what is hidden,
 * so a cell can be filled again with another player. Tapping it opens the card of the row last
 * set.
 */
namespace Lexorin.Game.Account;

/// <summary>Which of the server's two limits a row's rank is held to.</summary>
public enum RankingCellType
{
    Total = 1,
    Weekly = 2,
}

/// <summary>A board's row, or the player's own row that is pinned below the board.</summary>
public sealed class RankingCellView : Component
{
    public const float cHeight = 150;

    private const float cRankWidth = 124;

    private readonly CountryBadge mCountry = CountryBadge.Build();
    /// <summary>
    /// Starts as an empty row, so that the click handler has an object before the first SetData.
    /// </summary>
    private RankData mRow = new();

    private Image ImgBg { get; } = Art.Box(Shape.Rounded(Shapes.cCardRadius)).Fill(new Insets(0, 5));
    private Image ImgMedal { get; } = Art.Picture(null, 90, 105).Named("ImgMedal");
    private Label TxtRank { get; } = Text.Heading().OfSize(TypeScale.Body).Named("TxtRank").OneLine().Fill();
    private Label TxtName { get; } = PlayerName.Label(Text.Body().Heavy().Aligned(Anchor.Left));
    private Label TxtLevel { get; } = Text.Body().Named("TxtLevel").OneLine(300);
    private Button BtnSetName { get; } = Buttons.Round("edit", ButtonStyle.Green, 84).Named("BtnSetName");

    public static Node Build() => new RankingCellView().BuildNodes();

    public void SetData(RankData data, RankingCellType cellType, bool hasSpecialBg)
    {
        mRow = data;
        var hasMedal = RankMedal.IsFor(data.rank);
        RankMedal.Show(ImgMedal, data.rank);
        TxtRank.Node.Active = !hasMedal;
        TxtRank.Text = RankText(data.rank, cellType);
        ImgBg.Node.Active = hasSpecialBg || hasMedal;
        // The special background wins over the medal's colour: a pinned row in second place keeps
        // its medal but is tinted green.
        var tint = hasMedal && !hasSpecialBg ? RankMedal.ColorOf(data.rank) : Palette.GreenLight;
        ImgBg.Color = tint.WithAlpha(0.26f);

        var ownName = Archives.User.Name;
        // On the player's own row the saved name replaces the server's, so a new name shows before
        // the board is fetched again. A row that came without a name is left as it is.
        var showsOwnName = data is { IsMine: true, name: not null } && ownName != "";
        TxtName.Text = PlayerName.ToShown(showsOwnName ? ownName : data.name);
        // The button to choose a name appears only on the specially tinted row, and only while no
        // name is saved.
        BtnSetName.Node.Active = hasSpecialBg && ownName == "";
        mCountry.Show(data.country);
        TxtLevel.Text = UIUtils.Lang("ui_ranking_pts2", Figures.Count(data.score));
        TxtName.Color = TxtLevel.Color = data.IsMine ? Palette.GreenEdge : Palette.Ink;
        TxtRank.Color = data.IsMine ? Palette.GreenEdge : Palette.QuietInk;
    }

    private static string RankText(int rank, RankingCellType cellType)
    {
        var settings = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        var limit = cellType == RankingCellType.Weekly ? settings.WorldWeeklyRankFixed : settings.WorldTotalRankFixed;
        // The limit itself is still exact: with a limit of 1000, rank 1000 reads "1000" and rank
        // 1001 reads "1000+".
        return rank > limit ? Figures.Plain(limit) + "+" : Figures.Plain(rank);
    }

    /// <summary>
    /// The row is one large button with the name button inside it, which has a handler of its own.
    /// The row's handler looks up mRow at the tap, so it follows the latest SetData.
    /// </summary>
    private Node BuildNodes() => Buttons.Plain(
            ImgBg,
            Stack.Row(Space.S,
                new Node("Rank", ImgMedal, TxtRank).Sized(cRankWidth, cHeight),
                new Node("Player", TxtName.AlongTop(60), mCountry.Pin(Anchor.BottomLeft)).Tall(108).Flexible(),
                BtnSetName.OnClick(PlayerName.AskForNew),
                TxtLevel).Padded(new Insets(Space.XS, 0, Space.M, 0)).Fill())
        .OnClick(() => mRow.OpenCard()).Named("cell_ranking").Tall(cHeight).With(this).Node;
}
