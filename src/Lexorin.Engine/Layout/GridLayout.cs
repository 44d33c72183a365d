namespace Lexorin.Engine;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Rearrange(ref field, Math.Max(value, 1)); } = 1;
    public Vector2 CellSize { get; set => Rearrange(ref field, value); }
    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Where the block of cells sits in a wider node.</summary>
    public EAlign Align { get; set => Rearrange(ref field, value); } = EAlign.Center;

    /// <summary>Whether a last row that is not full sits in the middle of the block, rather than at its left.</summary>
    public bool CentersLastRow { get; set => Rearrange(ref field, value); }

    private protected override float Measure(List<Node> members, int axis)
    {
        var cells = axis == 0 ? Columns : (members.Count + Columns - 1) / Columns;
        return cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];
    }

    private protected override void Arrange(List<Node> members, int axis, float room)
    {
        var lead = axis == 0 ? Lead(Align, room - Measure(members, axis)) : 0;
        var pitch = CellSize[axis] + Spacing[axis];
        var lastRow = (members.Count - 1) / Columns * Columns;
        var shift = axis == 0 && CentersLastRow ? (Columns - (members.Count - lastRow)) * pitch / 2 : 0;
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == 0 ? i % Columns : i / Columns;
            Place(members[i], axis, lead + cell * pitch + (i >= lastRow ? shift : 0), CellSize[axis]);
        }
    }
}
