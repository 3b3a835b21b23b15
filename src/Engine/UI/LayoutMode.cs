namespace Vesk.Engine;

public enum LayoutMode
{
    /// <summary>One row, left to right; the panel grows in width.</summary>
    Row,

    /// <summary>One column, top to bottom; the panel grows in height.</summary>
    Column,

    /// <summary>Rows of cells, left to right then top to bottom; the panel grows in height.</summary>
    Grid,
}
