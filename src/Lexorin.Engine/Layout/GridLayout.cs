namespace Lexorin.Engine;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Rearrange(ref field, Math.Max(value, 1)); } = 1;
    public Vector2 CellSize { get; set => Rearrange(ref field, value); }
    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Where the block of cells sits in a wider node.</summary>
    public EAlign Align { get; set => Rearrange(ref field, value); } = EAlign.Center;

    private protected override float Measure(List<Node> members, int axis)
    {
        var cells = axis == 0 ? Columns : (members.Count + Columns - 1) / Columns;
        return cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];
    }

    private protected override void Arrange(List<Node> members, int axis, float room)
    {
        var lead = axis == 0 ? Lead(Align, room - Measure(members, axis)) : 0;
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == 0 ? i % Columns : i / Columns;
            Place(members[i], axis, lead + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
