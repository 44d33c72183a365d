/*
 * Shows the update notes held by NewVersionMgr in a scrolling list. OnOpen sorts them, records the
 * app's version as the current one, sizes the list and fills each cell through
 * WhatsNewCellView.SetData. The button closes the page, and OnClose then runs the caller's
 * callback.
 */
namespace Lexorin.Game.UI;

/// <summary>Lists the notes of versions that the player has not seen. Its argument runs when it has closed.</summary>
public sealed class WhatsNewPage(RecyclingList list, Button proceed) : PageBase
{
    private const float cCellHeight = 275;
    private const float cMostCellsInSight = 3.4f;

    private static readonly RowKind sCell = new(cCellHeight, WhatsNewCellView.Build);

    private Action? mOnClosed;

    public static Node Build() => Sheet.Dialog(
            Stack.Column(0, Text.Title("ui_whats_new_title"), Text.Caption().Saying("V" + BuildSettings.AppVersion)),
            Scroller.List(0).AnchoredTo(Anchor.Center).As(out var list),
            Buttons.Primary("ui_whats_new_continue").Named("Btn_Continue").As(out var proceed))
        .With(new WhatsNewPage(list, proceed));

    protected override void OnOpen(object?[] args)
    {
        mOnClosed = args.FirstOrDefault() as Action;
        // Parsed versions compare by number, so within one priority 1.10.0 comes before 1.9.0,
        // which text order would reverse. A version that cannot be parsed gives null and comes
        // last in its priority.
        var notes = NewVersionMgr.Instance.UpdateNotes
            .OrderByDescending(note => note.Priority)
            .ThenByDescending(note => Version.TryParse(note.Target_version, out var version) ? version : null)
            .ToList();
        // Comes after ToList, which fixes the notes to show before the recorded version changes.
        NewVersionMgr.Instance.SetCurrentVersion(BuildSettings.AppVersion);

        // Two notes give a height of 550; four or more stop at 3.4 cells, or 935, and the rest is
        // reached by scrolling.
        list.Node.Height = cCellHeight * Math.Min(notes.Count, cMostCellsInSight);
        list.Show(notes.Count, sCell, (index, cell) => cell.Require<WhatsNewCellView>().SetData(notes[index]));
        proceed.OnClick(() => ClosePage(PageDirection.Bottom));
    }

    protected override void OnClose() => mOnClosed?.Invoke();
}

/// <summary>One note of the <see cref="WhatsNewPage"/>.</summary>
public sealed class WhatsNewCellView(Image icon, Label title, Label content) : Component
{
    public static Node Build() => new Node("Cell", Stack.Row(Space.M,
                Art.Picture(null, 170, 170).As(out var icon),
                Stack.Column(0,
                    Text.Body().Heavy().Aligned(Anchor.Left).OneLine().Tall(64).As(out var title),
                    Text.Caption().Aligned(Anchor.Left).As(out var content)).Flexible())
            .Padded(new Insets(Space.M, 0)).On(Shapes.Well).Fill(new Insets(0, Space.XS)))
        .With(new WhatsNewCellView(icon, title, content));

    /// <summary>
    /// The list recycles its cells, so each part that differs between notes has to be set here.
    /// </summary>
    public void SetData(UpdateNote note)
    {
        UIUtils.SetSprite(icon, note.Image);
        UIUtils.Lang(title, note.Title);
        UIUtils.Lang(content, note.Content);
    }
}
