namespace Lexorin.Game.Debugging;

/// <summary>The log, laid over the game for testers. It lives for the whole run and is only shown and hidden.</summary>
public sealed class ConsolePage : Component
{
    private const float cTop = 320;

    private static readonly RowKind sRow = new(0, LogCellView.Build);

    private readonly ConsoleLog mLog = new();
    private RecyclingList mScroller = null!;
    private LogCellView TempCell = null!;
    private InputField InfFilter = null!;

    public LogUploader Uploader { get; } = new();

    public static ConsolePage Build()
    {
        var page = new ConsolePage();
        var filter = Stack.Row(Space.S,
            DevKit.Field("Contains…").Named("InfFilter").As(out page.InfFilter),
            DevKit.Action("Filter", page.OnClickFilter).Named("BtnFilter").Wide(200));
        var actions = Stack.Row(Space.S,
            DevKit.Action("Copy all", page.OnClickCopyAll).Named("BtnCopyAll").Flexible(),
            DevKit.Action("Send errors", page.OnClickSendError).Named("BtnSendError").Flexible());
        var measure = LogCellView.Build().Hidden();
        page.TempCell = measure.Require<LogCellView>();
        return Art.Scrim(Palette.Night).Named(nameof(ConsolePage)).Holding(
                new Node("Body",
                        Text.Title().Saying("Log").OnTable().Pin(Anchor.TopLeft, 0, -Space.L),
                        filter.Wide(Space.Content - 120).Tall(DevKit.cHeight).Pin(Anchor.TopLeft, 0, -192),
                        Scroller.List(Space.XS).Fill(new Insets(0, cTop, 0, 150)).As(out page.mScroller),
                        actions.AlongBottom(DevKit.cHeight, Space.M),
                        measure)
                    .Wide(Space.Content).FillHeight())
            .Becomes(page);
    }

    public void Open() => Rebuild();

    public void AddConsoleLog(string message)
    {
        Logger.LogIF("{0}", message);
        Rebuild();
    }

    private void OnClickFilter()
    {
        mLog.Filter = InfFilter.Text;
        Rebuild();
    }

    private void OnClickCopyAll() => Runtime.Current.Host.Clipboard = mLog.AllLines;

    private void OnClickSendError() => Uploader.Send(mLog.ErrorLines, AddConsoleLog);

    private void Rebuild()
    {
        mLog.Rebuild();
        var shown = mLog.Shown;
        mScroller.Show(
            shown.Count,
            _ => sRow,
            (index, row) => row.Require<LogCellView>().Show(shown[index]),
            index => TempCell.Measure(shown[index], Space.Content));
        if (shown.Count > 0)
            mScroller.ScrollTo(shown.Count - 1, place: 1);
    }
}
