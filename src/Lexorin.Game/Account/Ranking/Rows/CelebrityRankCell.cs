namespace Lexorin.Game.Account;

/// <summary>One step of a podium, with its player standing on it when it has one.</summary>
public sealed class CelebrityRankCell : Component
{
    private const float cWidth = 284;
    private const float cTopStepHeight = 300;
    private const float cStepDown = 60;
    private const float cPlayerHeight = 190;

    private readonly Label mName = PlayerName.Label(Text.Body().OfSize(38).Heavy());
    private readonly Label mScore = Text.Caption().Named("TxtScore").OneLine();
    private readonly Image mFlag = Art.Picture(null, 64, 64).Named("ImgCountry");
    private Button mInfo = null!;
    private Node mPlayer = null!;
    private RankData? mRow;

    public static CelebrityRankCell Build(int rank) => new CelebrityRankCell().BuildNodes(rank);

    public void SetData(RankData? data)
    {
        mRow = data;
        mPlayer.Active = mInfo.Interactable = data is not null;
        if (data is null)
            return;

        mName.Text = PlayerName.ToShown(data.name);
        mName.Color = data.IsMine ? Palette.GreenEdge : Palette.Ink;
        mScore.Text = UIUtils.Lang("ui_ranking_pts", Figures.Count(data.score));
        var flag = CountryBadge.FlagOf(data.country);
        mFlag.Node.Active = flag is not null;
        UIUtils.SetSprite(mFlag, flag);
    }

    private CelebrityRankCell BuildNodes(int rank)
    {
        var stepHeight = cTopStepHeight - (rank - 1) * cStepDown;
        var color = RankMedal.ColorOf(rank);
        var step = new Shape
        {
            Radius = Shapes.cCardRadius, Fill = color.WithAlpha(0.75f), FillBottom = color.WithAlpha(0.25f),
        };
        var medal = Art.Picture(null, 120, 140).Pin(Anchor.Top, 0, -Space.S).Set(image => RankMedal.Show(image, rank));
        mPlayer = Stack.Centered(0,
                rank == 1 ? Art.Picture("t_rank_crown", 112, 84) : null,
                mFlag,
                mName.Sized(cWidth, 56),
                mScore.Sized(cWidth, 48))
            .Named("Player").Pin(Anchor.Bottom, 0, stepHeight + Space.XS).Node;
        mInfo = Buttons.Plain(Art.Box(step, medal).AlongBottom(stepHeight), mPlayer).OnClick(() => mRow?.OpenCard());
        return mInfo.Named("Rank" + Figures.Plain(rank)).Sized(cWidth, stepHeight + cPlayerHeight).Becomes(this);
    }
}
