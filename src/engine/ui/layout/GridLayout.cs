/*
 * Counts the children that ItemOf lets through, sizes the box from that count, and then places
 * them, as every offset is measured from the middle of the finished grid.
 */
namespace Drovanite.Engine.UI;

/// <summary>Puts its children into equal cells, row by row from the top left, and takes the size of the grid.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public float Spacing { get; set; }

    internal override void Apply()
    {
        var count = 0;
        foreach (var child in Owner.ChildSpan)
            count += ItemOf(child) is null ? 0 : 1;

        var pitch = CellSize + new Vector2(Spacing);
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        // No spacing follows the last cell; without items this would be negative.
        var size = Vector2.Max(cells * pitch - new Vector2(Spacing), Vector2.Zero);
        Owner.Box.Size = size;

        var index = 0;
        foreach (var child in Owner.ChildSpan)
        {
            if (ItemOf(child) is not { } item)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            var fromTopLeft = new Vector2(column, row) * pitch + (CellSize - size) / 2;
            Center(item, fromTopLeft with { Y = -fromTopLeft.Y });
        }
    }
}
