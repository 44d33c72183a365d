/*
 * Draws a step whose height and colour follow from its rank, which is fixed when it is built, and
 * a player who can be replaced through SetData. The whole cell is one button that opens the card
 * of the row last set.
 */
namespace Lexorin.Game.Account;

/// <summary>One step of a podium, with its player standing on it when it has one.</summary>
public sealed class CelebrityRankCell : Component
{
    private const float cWidth = 284;
    private const float cTopStepHeight = 300;
    private const float cStepDown = 60;
    private const float cPlayerHeight = 190;

    private Node mPlayer = null!;
    private RankData? mRow;

    private Label TxtName { get; } = PlayerName.Label(Text.Body().OfSize(38).Heavy());
    private Label TxtScore { get; } = Text.Caption().Named("TxtScore").OneLine();
    private Image ImgCountry { get; } = Art.Picture(null, 64, 64).Named("ImgCountry");
    private Button BtnInfo { get; set; } = null!;

    public static CelebrityRankCell Build(int rank) => new CelebrityRankCell().BuildNodes(rank);

    public void SetData(RankData? data)
    {
        mRow = data;
        // Without a player the step and medal stay visible, but the cell can't be tapped. The old
        // texts may remain, since their parent is hidden.
        mPlayer.Active = BtnInfo.Interactable = data is not null;
        if (data is null)
            return;

        TxtName.Text = PlayerName.ToShown(data.name);
        TxtName.Color = data.IsMine ? Palette.GreenEdge : Palette.Ink;
        TxtScore.Text = UIUtils.Lang("ui_ranking_pts", Figures.Count(data.score));
        var flag = CountryBadge.FlagOf(data.country);
        // With no flag to draw, the picture is hidden, unlike in CountryBadge, which shows a blank
        // flag.
        ImgCountry.Node.Active = flag is not null;
        UIUtils.SetSprite(ImgCountry, flag);
    }

    private CelebrityRankCell BuildNodes(int rank)
    {
        // Ranks 1, 2 and 3 give heights of 300, 240 and 180.
        var stepHeight = cTopStepHeight - (rank - 1) * cStepDown;
        // The colour is looked up at rank - 1 in a table of three, so the rank must be from 1 to
        // 3.
        var color = RankMedal.ColorOf(rank);
        var step = new Shape
        {
            Radius = Shapes.cCardRadius, Fill = color.WithAlpha(0.75f), FillBottom = color.WithAlpha(0.25f),
        };
        var medal = Art.Picture(null, 120, 140).Pin(Anchor.Top, 0, -Space.S).Set(image => RankMedal.Show(image, rank));
        mPlayer = Stack.Centered(0,
                rank == 1 ? Art.Picture("t_rank_crown", 112, 84) : null,
                ImgCountry,
                TxtName.Sized(cWidth, 56),
                TxtScore.Sized(cWidth, 48))
            .Named("Player").Pin(Anchor.Bottom, 0, stepHeight + Space.XS).Node;
        // The handler reads mRow when tapped, so it needs no rewiring when SetData brings another
        // player. The height adds 190 for the player: 490 for the first place.
        BtnInfo = Buttons.Plain(Art.Box(step, medal).AlongBottom(stepHeight), mPlayer).OnClick(() => mRow?.OpenCard());
        return BtnInfo.Named("Rank" + Figures.Plain(rank)).Sized(cWidth, stepHeight + cPlayerHeight).Becomes(this);
    }
}
