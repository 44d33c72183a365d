namespace Lexorin.Game.Meta;

/// <summary>A scrolling list of awards, with a drawing and a line in its place until the first is earned.</summary>
public abstract class AwardListSubPage : SubPage
{
    private readonly ClipPlayer mSgEmpty = ClipPlayer.Create("sp_awards_empty").Sized(480, 360);
    private readonly Node mGoEmpty;

    /// <param name="empty">The drawing's skin, and the keys of what will be here and of how to earn it.</param>
    protected AwardListSubPage((string Skin, string TitleKey, string LineKey) empty, ScrollView list)
    {
        mSgEmpty.SetSkin(empty.Skin);
        mGoEmpty = Sheet.Empty(mSgEmpty,
            Text.Heading(empty.TitleKey).OnTable(), Text.Body(empty.LineKey).Quiet().OnTable()).Node;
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
