/*
 * Sizes and places a block of equal cells. UiLayout gathers the members, asks for the block's
 * room, then passes that figure back so slots can be assigned.
 */
namespace Orvane.Engine.UI;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    [Serialized] private int _columns = 1;
    [Serialized] private Vector2 _cell = new(100, 100);
    [Serialized] private Vector2 _spacing;

    private protected override Vector2 MeasureMembers()
    {
        // Rounds up: 7 members in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (Members.Length + _columns - 1) / _columns;
        return Vector2.Max(Vector2.Zero, new Vector2(_columns, rows) * (_cell + _spacing) - _spacing);
    }

    private protected override void Arrange(Rect area, Vector2 needed)
    {
        // Y points up, so the top row's corner lies one cell height below the block's top.
        var firstCorner = area.Min + (area.Size - needed) * Alignment + new Vector2(0, needed.Y - _cell.Y);
        for (var i = 0; i < Members.Length; i++)
        {
            var corner = firstCorner + new Vector2(i % _columns, -(i / _columns)) * (_cell + _spacing);
            Members[i].Rect.AssignSlot(new Rect(corner, corner + _cell));
        }
    }
}
