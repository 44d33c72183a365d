using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lexorin.Game.UI;

/// <summary>What every screen does with texts, sprites, colours and rectangles.</summary>
public static class UIUtils
{
    public static string Lang(string key, params object?[] args) => LocalizeManager.Instance.Lang(key, args);

    /// <summary>Shows the key's text now and after every change of language.</summary>
    public static void Lang(Label text, string key, params object?[] args) =>
        LocalizeManager.Instance.Lang(text, key, args);

    public static void Lang(Label text, Func<string> getter) => LocalizeManager.Instance.Lang(text, getter);

    /// <summary>Shows a text that a change of language leaves alone.</summary>
    public static void Text(Label text, string value)
    {
        LocalizeManager.Instance.UnRegister(text);
        text.Text = value;
    }

    /// <summary>A number already written out, with the per cent sign where and as the player's language puts it.</summary>
    public static string Percent(string number) => Percent(number, LocalizeManager.Instance.Culture);

    public static string Percent(string number, CultureInfo culture) =>
        0.5.ToString("P0", culture).Replace(50.ToString(culture), number);

    public static void SetSprite(Image image, string? resName)
    {
        if (IsOtherSprite(image, resName))
            image.Sprite = AssetLoader.LoadByName<Sprite>(resName);
    }

    public static void SetSpriteAsync(Image image, string? resName)
    {
        if (IsOtherSprite(image, resName))
            AssetLoader.LoadByNameAsync<Sprite>(resName, sprite => image.Sprite = sprite);
    }

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetRGB(Graphic graphic, Color color) => graphic.Color = color.WithAlpha(graphic.Alpha);

    public static string GetFullName(Node? node) => node?.Path ?? "";

    public static Node CopyFrom(Node node, Node target)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (target.AnchorMin, target.AnchorMax, target.Pivot);
        node.SizeDelta = target.SizeDelta;
        node.Position = target.Position;
        return node;
    }

    public static Rect GetScreenRect(Node node) => Screen.FromWorld(node.WorldRect);

    public static Rect GetIntersectionRect(Rect a, Rect b) => a.Intersect(b);

    public static float GetIntersectionArea(Node? a, Node? b) =>
        a == null || b == null ? 0 : GetIntersectionRect(GetScreenRect(a), GetScreenRect(b)).Area;

    public static Rect GetBoundingRect(IEnumerable<Node?>? nodes) =>
        (nodes ?? []).OfType<Node>().Aggregate(default(Rect), (bounds, node) => bounds.Union(GetScreenRect(node)));

    public static bool IsPointerOnTargetUI(Vector2 screenPos, Node target) => target.ContainsScreenPoint(screenPos);

    /// <summary>
    /// The local coordinate at which an element is out of view on that side. Above and to the right it is a whole
    /// screen further out, so what comes from there moves faster.
    /// </summary>
    public static float CalculateMoveOutTargetLocalPos(EDirection direction, Node element, Node canvas) =>
        direction switch
        {
            EDirection.Up => element.Pivot.Y * element.Height + 1.5f * canvas.Height,
            EDirection.Down => -0.5f * canvas.Height - (1 - element.Pivot.Y) * element.Height,
            EDirection.Left => -0.5f * canvas.Width - (1 - element.Pivot.X) * element.Width,
            _ => element.Pivot.X * element.Width + 1.5f * canvas.Width,
        };

    private static bool IsOtherSprite(Image image, [NotNullWhen(true)] string? resName) =>
        !string.IsNullOrEmpty(resName) && image.Sprite?.Name != resName;
}
