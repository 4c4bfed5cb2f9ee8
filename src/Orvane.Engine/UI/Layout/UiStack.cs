/*
 * Works on either axis with the same code by indexing vectors with Along and Across. UiLayout
 * first asks for the members' total room, then has Arrange share out what is spare, align the run
 * and assign the slots.
 */
namespace Orvane.Engine.UI;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public sealed class UiStack : UiLayout
{
    [Serialized] private Axis _axis;
    [Serialized] private float _spacing;

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    [Serialized] private bool _stretch;

    private int Along => (int)_axis;

    private int Across => 1 - Along;

    private protected override Vector2 MeasureMembers()
    {
        var needed = Vector2.Zero;
        foreach (var member in Members)
        {
            needed[Along] += member.Size[Along];
            needed[Across] = MathF.Max(needed[Across], member.Size[Across]);
        }

        // Gaps lie only between members; the Max keeps an empty stack from a negative length.
        needed[Along] += _spacing * Math.Max(0, Members.Length - 1);
        return needed;
    }

    private protected override void Arrange(Rect area, Vector2 needed)
    {
        var shares = 0f;
        foreach (var member in Members)
            shares += member.Grow;

        var spare = area.Size[Along] - needed[Along];
        // A shortage takes nothing off the members. With 60 to spare, Grow values of 1 and 2
        // receive 20 and 40.
        var perShare = shares > 0 ? MathF.Max(0, spare) / shares : 0;
        var length = needed[Along] + perShare * shares;
        var start = area.Min[Along] + (area.Size[Along] - length) * Alignment[Along];

        var used = 0f;
        foreach (var member in Members)
        {
            var size = member.Size;
            size[Along] += perShare * member.Grow;
            if (_stretch)
                size[Across] = area.Size[Across];

            var corner = area.Min + (area.Size - size) * Alignment;
            // Y points up, so a column fills downwards: length 100, used 30 and height 20 put the
            // lower corner at 50.
            corner[Along] = start + (_axis == Axis.Horizontal ? used : length - used - size.Y);
            member.Rect.AssignSlot(new Rect(corner, corner + size));
            used += size[Along] + _spacing;
        }
    }
}
