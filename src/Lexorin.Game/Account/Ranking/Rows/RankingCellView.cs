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

    private readonly Image mBackground = Art.Box(Shape.Rounded(Shapes.cCardRadius)).Fill(new Insets(0, 5));
    private readonly Image mMedal = Art.Picture(null, 90, 105).Named("ImgMedal");
    private readonly Label mRank = Text.Heading().OfSize(TypeScale.Body).Named("TxtRank").OneLine().Fill();
    private readonly Label mName = PlayerName.Label(Text.Body().Heavy().Aligned(Anchor.Left));
    private readonly Label mScore = Text.Body().Named("TxtLevel").OneLine(300);
    private readonly CountryBadge mCountry = CountryBadge.Build();
    private readonly Button mSetName = Buttons.Round("edit", ButtonStyle.Green, 84).Named("BtnSetName");
    private RankData mRow = new();

    public static Node Build() => new RankingCellView().BuildNodes();

    public void SetData(RankData data, RankingCellType cellType, bool isPinned)
    {
        mRow = data;
        var hasMedal = RankMedal.IsFor(data.rank);
        RankMedal.Show(mMedal, data.rank);
        mRank.Node.Active = !hasMedal;
        mRank.Text = RankText(data.rank, cellType);
        mBackground.Node.Active = isPinned || hasMedal;
        var tint = hasMedal && !isPinned ? RankMedal.ColorOf(data.rank) : Palette.GreenLight;
        mBackground.Color = tint.WithAlpha(0.26f);

        var ownName = Archives.User.Name;
        var showsOwnName = data is { IsMine: true, name: not null } && ownName != "";
        mName.Text = PlayerName.ToShown(showsOwnName ? ownName : data.name);
        mSetName.Node.Active = isPinned && ownName == "";
        mCountry.Show(data.country);
        mScore.Text = UIUtils.Lang("ui_ranking_pts2", Figures.Count(data.score));
        mName.Color = mScore.Color = data.IsMine ? Palette.GreenEdge : Palette.Ink;
        mRank.Color = data.IsMine ? Palette.GreenEdge : Palette.QuietInk;
    }

    private static string RankText(int rank, RankingCellType cellType)
    {
        var settings = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        var limit = cellType == RankingCellType.Weekly ? settings.WorldWeeklyRankFixed : settings.WorldTotalRankFixed;
        return rank > limit ? Figures.Plain(limit) + "+" : Figures.Plain(rank);
    }

    private Node BuildNodes() => Buttons.Plain(
            mBackground,
            Stack.Row(Space.S,
                new Node("Rank", mMedal, mRank).Sized(cRankWidth, cHeight),
                new Node("Player", mName.AlongTop(60), mCountry.Pin(Anchor.BottomLeft)).Tall(108).Flexible(),
                mSetName.OnClick(PlayerName.AskForNew),
                mScore).Padded(new Insets(Space.XS, 0, Space.M, 0)).Fill())
        .OnClick(() => mRow.OpenCard()).Named("cell_ranking").Tall(cHeight).With(this).Node;
}
