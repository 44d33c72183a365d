namespace Lexorin.Game.Account;

/// <summary>
/// A list that asks the server afresh whenever it is shown. It is loading, filled or empty; rows that it already has
/// stay until the new ones arrive.
/// </summary>
public abstract class FetchedList : SubPage
{
    private const float cEmptyPopSeconds = 0.45f;

    private Node GoContent { get; set; } = null!;
    private Node GoLoading { get; set; } = null!;
    private Node GoEmpty { get; set; } = null!;

    public static Node BuildLoading() => Stack.Centered(Space.M,
        Art.Spinner(color: Palette.GreenLight),
        Text.Body("ui_ranking_loading").Quiet().OnTable()).Named("Loading").Node;

    /// <summary>Gives the player's rows a new name, in Base64.</summary>
    public abstract void UpdateName(string userName);

    protected Node BuildStates(string name, IElement content, string emptyPicture, string emptyKey)
    {
        GoContent = content.Named("Content").Hidden().Node;
        GoLoading = BuildLoading().Hidden();
        GoEmpty = Sheet.Empty(emptyPicture, Text.Body(emptyKey).OnTable().As(out var line)).Hidden().Node;
        line.Wide(Space.Content);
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
