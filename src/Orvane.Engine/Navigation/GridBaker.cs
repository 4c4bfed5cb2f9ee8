using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Engine.Navigation;

/// <summary>Makes the serialised grid graph of a floor from the closed runs of walls around it and on it.</summary>
public sealed class GridBaker
{
    private readonly GridLayout _layout;

    /// <summary>The length of a row in the arrays below, padded to whole vectors.</summary>
    private readonly int _stride;

    private readonly float[] _squaredDistances;

    /// <summary>Whether an odd number of walls pass between a node and the one to its left.</summary>
    private readonly bool[] _crossings;

    public GridBaker(Rect bounds, float spacing)
    {
        var cells = bounds.Size / spacing;
        var (columns, rows) = ((int)cells.X + 3, (int)cells.Y + 3);
        var origin = bounds.Centre - new Vector2(columns - 1, rows - 1) * spacing / 2;
        _layout = new GridLayout(origin, spacing, columns, rows);
        _stride = (columns / Vector<float>.Count + 1) * Vector<float>.Count;
        _squaredDistances = new float[_stride * rows];
        _crossings = new bool[_stride * rows];
        Array.Fill(_squaredDistances, float.MaxValue);
    }

    /// <summary>Adds a wall, by its centre line. It must lie within the bounds.</summary>
    // Optimised from its first call, because that is made while the player waits for the match.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddWall(Vector2 from, Vector2 to)
    {
        // From here on the unit is the spacing, and a node's position is its column and row.
        from = (from - _layout.Origin) / _layout.Spacing;
        to = (to - _layout.Origin) / _layout.Spacing;
        var along = to - from;
        var projector = along / MathF.Max(along.LengthSquared(), 1e-12f);
        for (var row = 0; row < _layout.Rows; row++)
        {
            var y = row - from.Y;
            if ((from.Y <= row) != (to.Y <= row))
                _crossings[row * _stride + (int)(from.X + along.X * y / along.Y) + 1] ^= true;

            var x = Vector<float>.Indices - new Vector<float>(from.X);
            var line = _squaredDistances.AsSpan(row * _stride, _stride);
            foreach (ref var least in MemoryMarshal.Cast<float, Vector<float>>(line))
            {
                var share = x * projector.X + new Vector<float>(y * projector.Y);
                share = Vector.ClampNative(share, Vector<float>.Zero, Vector<float>.One);
                var gapX = x - share * along.X;
                var gapY = new Vector<float>(y) - share * along.Y;
                least = Vector.MinNative(least, gapX * gapX + gapY * gapY);
                x += new Vector<float>(Vector<float>.Count);
            }
        }
    }

    public byte[] Bake(float wallThickness)
    {
        var room = new byte[_layout.NodeCount];
        for (var row = 0; row < _layout.Rows; row++)
        {
            var isOnFloor = false;
            for (var column = 0; column < _layout.Columns; column++)
            {
                isOnFloor ^= _crossings[row * _stride + column];
                var clearance = MathF.Sqrt(_squaredDistances[row * _stride + column]) * _layout.Spacing - wallThickness / 2;
                if (isOnFloor)
                    room[row * _layout.Columns + column] = (byte)Math.Clamp(clearance / GridFormat.RoomStep, 0, 255);
            }
        }

        return GridFormat.Write(_layout, room);
    }
}
