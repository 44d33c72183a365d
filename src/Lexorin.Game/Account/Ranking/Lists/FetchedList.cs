namespace Lexorin.Game.Account;

/// <summary>
/// A list that asks the server afresh whenever it is shown. It is loading, filled or empty; rows that it already has
/// stay until the new ones arrive.
/// </summary>
public abstract class FetchedList : SubPage
{
    private const float cEmptyPopSeconds = 0.45f;

    private Node mContent = null!;
    private Node mLoading = null!;
    private Node mEmpty = null!;

    public static Node BuildLoading() => Stack.Centered(Space.M,
        Art.Spinner(color: Palette.GreenLight),
        Text.Body("ui_ranking_loading").Quiet().OnTable()).Named("Loading").Node;

    /// <summary>Gives the player's rows a new name, in Base64.</summary>
    public abstract void UpdateName(string userName);

    protected Node BuildStates(string name, IElement content, string emptyPicture, string emptyKey)
    {
        mContent = content.Named("Content").Hidden().Node;
        mLoading = BuildLoading().Hidden();
        mEmpty = Sheet.Empty(emptyPicture, Text.Body(emptyKey).OnTable().As(out var line)).Hidden().Node;
        line.Wide(Space.Content);
        return new Node(name, mContent, mLoading, mEmpty).Fill().Hidden().With(this);
    }

    protected void ShowState(bool hasRows, bool afterFetch)
    {
        mContent.Active = hasRows;
        mLoading.Active = !hasRows && !afterFetch;
        mEmpty.Active = !hasRows && afterFetch;
        if (mEmpty.Active)
            mEmpty.Scaled(0.8f).TweenScale(1, cEmptyPopSeconds).Eased(Ease.OutBack);
    }
}
