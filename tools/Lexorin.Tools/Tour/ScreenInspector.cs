/*
 * Goes through the scene in draw order, leaves out what is fully transparent and yields one line
 * per problem, ending in the node's path. Each placement goes through a check for labels and one
 * for buttons, which yield nothing if the node lacks that component. TourLeg runs this right after
 * taking a picture and puts the picture's name before each line.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>
/// Finds what is wrong with a screen that a machine can tell: texts that do not fit, buttons out of reach.
/// </summary>
internal static class ScreenInspector
{
    /// <summary>
    /// Slack at the edges of the screen and of a row: a text that ends 3 units past the edge
    /// passes, one that ends 5 past it is reported.
    /// </summary>
    private const float cTolerance = 4;

    public static IEnumerable<string> Inspect(TestGame game)
    {
        var screen = game.Runtime.Scene.Root.Rect.Grow(cTolerance);
        // ToList fixes the placements, but the checks run only as the caller reads the result, so
        // read it before the game moves on.
        return game.Runtime.Scene.InDrawOrder().Where(placed => placed.Alpha > 0).ToList()
            .SelectMany(placed => LabelProblems(placed, screen).Concat(ButtonProblems(placed, screen))
                .Select(problem => $"{problem} ({placed.Node.Path})"));
    }

    private static IEnumerable<string> LabelProblems(Placement placed, Rect screen)
    {
        if (placed.Node.Get<Label>() is not { Enabled: true, Text.Length: > 0, Alpha: > 0 } label)
            yield break;

        var node = placed.Node;
        // Works out where the text itself lies, since the node may be larger. In a box 200 wide, a
        // text of 120 with Align 0.5 starts (200 - 120) * 0.5 = 40 from the left.
        var text = new Rect(node.Rect.Min + (node.Size - label.TextSize) * label.Align, label.TextSize)
            .Transform(placed.ToWorld);
        if (label.LacksGlyph)
            yield return $"no font has a glyph of \"{label.Text}\"";
        // At most one of these three is reported for a label, the misfit first; a missing glyph is
        // reported besides. Clipped texts may pass the screen's edge, and a text wholly outside it
        // is not reported either, as it must overlap the screen to count.
        if (!label.Fits)
            yield return $"\"{label.Text}\" does not fit its box";
        else if (placed.Clip == null && text.Overlaps(screen) && !screen.Contains(text))
            yield return $"\"{label.Text}\" runs off the screen";
        else if (!node.IgnoreLayout && node.Parent?.Get<LayoutGroup>() != null && SticksOut(text, node.Parent))
            yield return $"\"{label.Text}\" leaves its row";
    }

    private static IEnumerable<string> ButtonProblems(Placement placed, Rect screen)
    {
        if (placed.Node.Get<Button>() == null || placed.Clip != null || !placed.TakesPointer)
            yield break;

        // Panels outside pages wait beyond the edge until they are needed; a page's buttons have no such excuse.
        var area = placed.Node.WorldRect;
        var shouldShow = area.Overlaps(screen) || placed.Node.GetInParents<PageBase>() is { IsAnim: false };
        // The screen has already grown by 4, so growing it by -8 leaves it 4 inside its true edge.
        // A button that covers all of that fills the screen, and may reach past it without being
        // reported.
        if (shouldShow && !screen.Contains(area) && !area.Contains(screen.Grow(-2 * cTolerance)))
            yield return "a button is outside the screen";
    }

    /// <summary>
    /// Compares left and right only; a text that is taller than its row is not reported here.
    /// </summary>
    private static bool SticksOut(Rect text, Node parent) =>
        text.X < parent.WorldRect.X - cTolerance || text.Max.X > parent.WorldRect.Max.X + cTolerance;
}
