/*
 * Announces a piece's number and a win rate on a band that unfolds, stays and folds away, then
 * closes the page. OnOpen takes the piece from the controller's level id and the difficulty from
 * RecordDifficulty, so both must be set for the level beforehand. The callback that lets the level
 * go on is kept in mOnDone and runs in OnClose.
 */
namespace Lexorin.Game.Meta;

/// <summary>The banner before a piece's level. It closes by itself and lets the level go on.</summary>
public sealed class JigsawActivityEntryPage : PageBase
{
    private const float cWaitSeconds = 0.5f;
    private const float cUnfoldSeconds = 0.3f;
    private const float cFoldSeconds = 0.2f;
    private const float cLandSeconds = 0.2f;
    private const float cLandFromScale = 1.3f;

    private Action? mOnDone;

    public required Label Txt_Title { get; init; }
    public required Label Txt_Text { get; init; }

    public static Node Build() => Sheet.Page(
            Art.Box(new Shape { Fill = Palette.VioletLight, FillBottom = Palette.Violet }).Tall(380).FillWidth()
                .Set(band => band.Bleeds = true),
            Text.Hero().OfSize(88).OneLine().Named("Txt_Title").Sized(900, 130).At(0, 80).As(out var title),
            Text.Body().OnTable().Named("Txt_Text").Sized(900, 130).At(0, -70).As(out var text))
        .With(new JigsawActivityEntryPage { Txt_Title = title, Txt_Text = text });

    protected override void OnOpen(object?[] args)
    {
        // With no argument, or one that isn't an Action, this is null and closing calls nothing.
        mOnDone = args.FirstOrDefault() as Action;
        var activity = JigsawActivity.Instance;
        // Splits the level id into period and piece: with 48 pieces to a period, id 100 is piece 4
        // of period 2.
        var piece = new JigsawIndex(GameplayManager.Instance.Controller.LevelID);
        UIUtils.Lang(Txt_Title, "ui_jigsaw_entry_title", activity.GetShowIndex(piece) + 1);
        UIUtils.Lang(Txt_Text, TextKey(activity.RecordDifficulty), activity.GetWinRate());

        // Full width and no height, so the band unfolds from a flat line.
        Root.Scale = Vector2.UnitX;
        new Sequence()
            .AppendInterval(cWaitSeconds)
            .Append(Root.TweenScaleY(1, cUnfoldSeconds))
            .Append(Land(Txt_Title.Node))
            .Append(Land(Txt_Text.Node))
            .AppendInterval(activity.Settings.EntryTime)
            .Append(Root.TweenScaleY(0, cFoldSeconds))
            .BoundTo(this)
            .OnComplete(() => ClosePage(PageDirection.None));
    }

    protected override void OnClose() => mOnDone?.Invoke();

    /// <summary>
    /// The keys are named one step above the enum: Medium takes the hard text and Hard the expert
    /// text.
    /// </summary>
    private static string TextKey(EJigsawDifficulty difficulty) => difficulty switch
    {
        EJigsawDifficulty.Medium => "ui_jigsaw_entry_hard_text",
        EJigsawDifficulty.Hard => "ui_jigsaw_entry_expert_text",
        _ => "ui_jigsaw_entry_text",
    };

    private static Sequence Land(Node text)
    {
        // Takes effect while OnOpen is still putting the sequence together, so the text is already
        // invisible when the band unfolds.
        text.Scaled(cLandFromScale).Faded(0);
        // The text is opaque after 0.1 seconds, halfway through its 0.2 seconds of shrinking, so
        // the landing can be seen.
        return new Sequence().Append(text.TweenScale(1, cLandSeconds)).Join(text.TweenAlpha(1, cLandSeconds / 2));
    }
}
