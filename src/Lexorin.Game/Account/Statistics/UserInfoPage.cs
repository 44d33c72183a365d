/*
 * Fills a dialog with the figures of one player, taken from the ranking row that was tapped.
 * BuildNodes creates the labels once, and OnOpen writes the name, score, country, medal, honours
 * and lifetime lines into them. The lifetime lines are driven by sLines, which pairs each caption
 * key with the profile field it shows, and mLineValues holds the matching labels at the same
 * positions.
 */
namespace Lexorin.Game.Account;

/// <summary>One player's card: name, country, honours and lifetime figures.</summary>
public sealed class UserInfoPage : PageBase
{
    /// <summary>
    /// A new entry here is enough to add a line, because both the layout and the filling loop run
    /// over this table.
    /// </summary>
    private static readonly (string Key, Func<ReportScoreProfile, int> Figure)[] sLines =
    [
        ("ui_user_total_won", profile => profile.total_won),
        ("ui_user_best_streak", profile => profile.best_daily_streak),
        ("ui_user_trophies", profile => profile.challenge_trophy),
        ("ui_user_achievements", profile => profile.achievements),
        ("ui_user_collections", profile => profile.explore_collections),
        ("ui_user_battles", profile => profile.battle_won),
    ];

    private readonly Label[] mLineValues = new Label[sLines.Length];
    private readonly CountryBadge mCountry = CountryBadge.Build();

    private Label TxtUserName { get; } = PlayerName.Label(Text.Title());
    private Label TxtScoreId { get; } = Text.Heading().Tinted(Palette.GreenEdge).Named("TxtScore");
    private Label TxtRankOfWorld { get; } = Text.Heading();
    private Label TxtCelebrityTimes { get; } = Text.Heading();
    private Label TxtWeeklyTop { get; } = Text.Heading();
    private Image ImgMedal { get; } = Art.Picture(null, 120, 140).Named("ImgMedal");
    private StackLayout GoRank { get; } = Stack.Row(Space.S).Named("GoRank");

    public static Node Build() => new UserInfoPage().BuildNodes();

    protected override void OnOpen(object?[] args)
    {
        // The first argument must be an Args; opening the page without one throws here.
        var (player, isMe) = (Args)args[0]!;
        RankingListMgr.Instance.ChangeUserInfoState();
        TxtUserName.Text = NameOf(player, isMe);
        TxtScoreId.Text = Figures.Count(player.user_total_score);
        mCountry.Show(player.country);
        RankMedal.Show(ImgMedal, player.rank);

        ShowHonour(TxtRankOfWorld, player.world_rank, Figures.Place);
        ShowHonour(TxtCelebrityTimes, player.enter_celebrity_times, Figures.Plain);
        ShowHonour(TxtWeeklyTop, player.enter_week100_times, Figures.Plain);
        // Has to come after the three ShowHonour calls, which decide the tiles' visibility. With
        // no tile left, the whole row goes, so that it takes no empty space.
        GoRank.Node.Active = GoRank.Node.Children.Any(tile => tile.Active);

        // The player's own profile comes from RankingListMgr rather than from the row. Another
        // player's row may lack a profile, and a new one then stands in so that the lines can
        // still be read.
        var profile = isMe ? RankingListMgr.Instance.GetPlayerCurProfile() : player.profile ?? new ReportScoreProfile();
        foreach (var (value, line) in mLineValues.Zip(sLines))
            value.Text = Figures.Plain(line.Figure(profile));
    }

    /// <summary>
    /// A null or empty name, or one that PlayerName.ToShown turns into an empty one, becomes the
    /// localized word for a player, followed by the invite code only on the player's own card.
    /// </summary>
    private static string NameOf(RankData player, bool isMe) => PlayerName.ToShown(player.name ?? "") switch
    {
        "" => UIUtils.Lang("ui_user_player") + (isMe ? AccountManager.Instance.InviteCode : ""),
        var name => name,
    };

    /// <summary>
    /// Hides the whole tile, which is the label's parent, when the number is zero or less. A world
    /// rank of 12 shows as "#12", while 0 removes the tile.
    /// </summary>
    private static void ShowHonour(Label value, int number, Func<int, string> format)
    {
        value.Text = format(number);
        value.Node.Parent!.Active = number > 0;
    }

    private static Node Honour(Label value, string key) => Figures.Tile(value, key).On(Shapes.Well);

    /// <summary>
    /// Rows.Value puts each label into mLineValues while the lines are enumerated, so this must
    /// have run before OnOpen writes to them. The first line gets no divider above it.
    /// </summary>
    private Node BuildNodes() => Sheet.Dialog(
            Buttons.Close().OnClick(() => ClosePage(PageDirection.Bottom)),
            Stack.Centered(Space.XS,
                ImgMedal,
                TxtUserName.Sized(640, 90),
                Stack.Row(Space.M, mCountry, Stack.Row(Space.XS, Art.Picture("star_gold", 52, 52), TxtScoreId))),
            GoRank.Holding(
                Honour(TxtRankOfWorld, "ui_user_world_rank"),
                Honour(TxtCelebrityTimes, "ui_title_celebrity"),
                Honour(TxtWeeklyTop, "ui_user_weekly_top")),
            Stack.Column(0, sLines.Select((line, index) => Rows.Value(line.Key, out mLineValues[index]).Named(line.Key)
                .Holding(index > 0 ? Rows.Divider().Floating().AlongTop(2) : null))))
        .With(this);

    /// <summary>The board's row that was tapped. The player's own figures are read from the device instead.</summary>
    public sealed record Args(RankData Player, bool IsMe);
}
