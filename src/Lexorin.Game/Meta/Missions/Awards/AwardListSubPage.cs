namespace Lexorin.Game.Meta;

/// <summary>A scrolling list of awards, with a drawing and a line in its place until the first is earned.</summary>
public abstract class AwardListSubPage : SubPage
{
    private readonly ClipPlayer mSgEmpty = ClipPlayer.Create("sp_awards_empty").Sized(480, 360);
    private readonly Node mGoEmpty;

    protected AwardListSubPage(string emptyKey, ScrollView list)
    {
        mGoEmpty = Stack.Centered(Space.M, mSgEmpty, Text.Body(emptyKey).OnTable().Wide(720)).Named("Empty").Node;
        List = list;
    }

    protected ScrollView List { get; }

    protected abstract bool HasAny { get; }

    protected Node Frame(string name) => new Node(name, mGoEmpty, List).Fill();

    protected abstract void Fill(object?[] args);

    protected sealed override void OnShow(object?[] args)
    {
        List.Node.Active = HasAny;
        mGoEmpty.Active = !HasAny;
        if (HasAny)
            Fill(args);
        else
            mSgEmpty.Play("animation");
    }
}
