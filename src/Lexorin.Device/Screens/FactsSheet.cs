namespace Lexorin.Device;

/// <summary>A plain list of names and values, for the screens that only testers ask the device for.</summary>
internal static class FactsSheet
{
    private const float cRowHeight = 80;
    private const int cRowsInSight = 8;

    public static void Show(string title, string note, IEnumerable<(string Name, string Value)> facts)
    {
        var rows = facts.Select(Row).ToList();
        var sheet = Sheet.Dialog(
            Sheet.Header(Text.Title().Saying(title), out var close),
            Text.Caption().Saying(note),
            new Node("Facts", Scroller.Around(Stack.Column(0, rows)))
                .Tall(Math.Min(rows.Count, cRowsInSight) * cRowHeight));
        close.OnClick(Overlay.Show(sheet, "DeviceFacts").DestroyLater);
    }

    private static IElement Row((string Name, string Value) fact) => DevKit.Fact(fact.Name, out var value)
        .Set(_ => value.Saying(fact.Value));
}
