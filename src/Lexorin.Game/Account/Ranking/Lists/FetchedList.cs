namespace Lexorin.Game.Account;

/// <summary>
/// A list that asks the server afresh whenever it is shown. It is loading, filled or empty; rows that it already has
/// stay until the new ones arrive.
/// </summary>
public abstract class FetchedList : SubPage
{
    private const float cEmptyPopSeconds = 0.45f;
    private const float cWheelBadgeSize = 96;
    private const float cWheelRim = 7;

    private Node GoContent { get; set; } = null!;
    private Node GoLoading { get; set; } = null!;
    private Node GoEmpty { get; set; } = null!;

    /// <summary>
    /// The podium while the server is asked, with a turning wheel where the drawing of being offline has its cross.
    /// </summary>
    public static Node BuildLoading() => Sheet.Empty(
            new Node("Drawing",
                Art.Picture("empty_ranking"),
                new Node("Wheel",
                    Art.Disc(cWheelBadgeSize, Palette.OnTable),
                    Art.Disc(cWheelBadgeSize - 2 * cWheelRim, Palette.Green),
                    Art.Spinner(cWheelBadgeSize - 36, Palette.OnTable)).At(98, -76)).Sized(480, 360),
            Text.Heading("ui_ranking_loading").OnTable(),
            Text.Body("ui_ranking_loading_text").Quiet().OnTable())
        .Named("Loading").Node;

    /// <summary>Gives the player's rows a new name, in Base64.</summary>
    public abstract void UpdateName(string userName);

    /// <param name="empty">The drawing while there are no rows, and the keys of its heading and its line.</param>
    protected Node BuildStates(string name, IElement content, (string Picture, string TitleKey, string LineKey) empty)
    {
        GoContent = content.Named("Content").Hidden().Node;
        GoLoading = BuildLoading().Hidden();
        GoEmpty = Sheet.Empty(empty.Picture,
            Text.Heading(empty.TitleKey).OnTable(), Text.Body(empty.LineKey).Quiet().OnTable()).Hidden().Node;
        return new Node(name, GoContent, GoLoading, GoEmpty).Fill().Hidden().With(this);
    }

    protected void ShowState(bool hasRows, bool afterFetch)
    {
        GoContent.Active = hasRows;
        GoLoading.Active = !hasRows && !afterFetch;
        GoEmpty.Active = !hasRows && afterFetch;
        if (GoEmpty.Active)
            GoEmpty.Scaled(0.8f).TweenScale(1, cEmptyPopSeconds).Eased(Ease.OutBack);
    }
}
