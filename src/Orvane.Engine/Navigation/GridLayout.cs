namespace Orvane.Engine.Navigation;

/// <summary>Where the nodes of a grid stand. They are numbered row by row, from the one at the origin.</summary>
public readonly record struct GridLayout(Vector2 Origin, float Spacing, int Columns, int Rows)
{
    public int NodeCount => Columns * Rows;

    public Rect Bounds => new(Origin, PositionOf(NodeCount - 1));

    public Vector2 PositionOf(int node) => Origin + new Vector2(node % Columns, node / Columns) * Spacing;

    /// <summary>The nearest node, also for a point outside the grid.</summary>
    public int NodeAt(Vector2 point)
    {
        var cell = (point - Origin) / Spacing;
        return Math.Clamp((int)(cell.Y + 0.5f), 0, Rows - 1) * Columns + Math.Clamp((int)(cell.X + 0.5f), 0, Columns - 1);
    }
}
