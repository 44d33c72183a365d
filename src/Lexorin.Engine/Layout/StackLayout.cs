/*
 * Sizes and places children along one main axis and, separately, across it. Measure gives the
 * line's length or its thickness. Arrange places each child across the line by itself, but leaves
 * the main axis to ArrangeAlong, which turns spare room into a lead, wider gaps or flexible sizes.
 */
namespace Lexorin.Engine;

/// <summary>Lines children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsColumn { get; init; }
    public float Spacing { get; set => Rearrange(ref field, value); }
    public bool Reversed { get; set => Rearrange(ref field, value); }

    /// <summary>Where the line of children sits when they leave room, and none is flexible.</summary>
    public EAlign Along { get; set => Rearrange(ref field, value); } = EAlign.Center;

    public EAlign Across { get; set => Rearrange(ref field, value); } = EAlign.Center;

    private int MainAxis => IsColumn ? 1 : 0;

    /// <summary>
    /// Flexible children count as 0 along the line, since they take only what is left.
    /// DefaultIfEmpty gives an empty stack thickness 0, where Max would throw.
    /// </summary>
    private protected override float Measure(List<Node> members, int axis) => axis == MainAxis
        ? members.Sum(child => child.Flex > 0 ? 0 : SizeOf(child, axis)) + Spacing * Math.Max(members.Count - 1, 0)
        : members.Select(child => SizeOf(child, axis)).DefaultIfEmpty().Max();

    private protected override void Arrange(List<Node> members, int axis, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(members, room);
            return;
        }

        foreach (var child in members)
        {
            var size = Across == EAlign.Stretch ? room : SizeOf(child, axis);
            Place(child, axis, Lead(Across, room - size), size);
        }
    }

    private void ArrangeAlong(List<Node> members, float room)
    {
        if (Reversed)
            members.Reverse();

        // With room 300, spacing 10 and two children of 50, spare is 190: Center starts at 95,
        // while Stretch starts at 0 with a gap of 200.
        var spare = room - Measure(members, MainAxis);
        var shares = members.Sum(child => child.Flex);
        var offset = shares > 0 ? 0 : Lead(Along, spare);
        var spreads = shares == 0 && Along == EAlign.Stretch && members.Count > 1;
        var gap = Spacing + (spreads ? spare / (members.Count - 1) : 0);
        foreach (var child in members)
        {
            // When the others overfill the room, flexible children get size 0 rather than a
            // negative one.
            var size = child.Flex > 0 ? Math.Max(spare, 0) * child.Flex / shares : SizeOf(child, MainAxis);
            Place(child, MainAxis, offset, size);
            offset += size + gap;
        }
    }
}
