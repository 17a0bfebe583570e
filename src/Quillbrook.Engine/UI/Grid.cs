namespace Quillbrook.Engine;

/// <summary>Children in the middle of equal cells, row by row from the top left.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing) : LayoutGroup
{
    public int Columns { get; set; } = columns;

    /// <summary>A last row that is not full is centred under the others.</summary>
    public bool CentersLastRow { get; set; }

    private protected override Vector2 Arrange(List<Widget> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        var pitch = cellSize + spacing;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, children.Count - (row * Columns)) : Columns;
            Place(children[i], new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row) * pitch);
        }

        return Vector2.Max(Vector2.Zero, (new Vector2(Columns, rows) * pitch) - spacing);
    }
}
