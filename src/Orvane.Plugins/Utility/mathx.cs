namespace UtilityGame;

// The lower-case name sets these apart from the runtime's own maths at the call site.
#pragma warning disable CS8981

/// <summary>
/// Allocation-free steps, blends and angles for numbers, vectors and rotations. Angles are in radians.
/// </summary>
public static class mathx
{
    private const float SameRotationDot = 0.999999f;

    public static readonly Vector2 up2D = Vector2.UnitY;
    public static readonly Vector3 up = Vector3.UnitY;
    public static readonly Vector3 one = Vector3.One;
    public static readonly Vector3 forward = Vector3.UnitZ;

    /// <summary>Steps toward the target and never past it; a negative step moves away.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        Numbers.MoveTowards(current, target, maxDelta);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta) =>
        MoveTowards(new Vector3(current, 0), new Vector3(target, 0), maxDistanceDelta).AsVector2();

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var offset = target - current;
        var sqrDistance = offset.LengthSquared();
        if (sqrDistance == 0 || (maxDistanceDelta >= 0 && sqrDistance <= maxDistanceDelta * maxDistanceDelta))
            return target;
        return current + offset / MathF.Sqrt(sqrDistance) * maxDistanceDelta;
    }

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    /// <summary>Turns by at most the step, and lands exactly on the target once the step covers the angle.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxRadiansDelta)
    {
        var angle = Angle(from, to);
        var share = maxRadiansDelta / angle;

        // Blending the whole way would miss the target by a rounding error.
        return angle == 0 || !(share < 1) ? to : Quaternion.Slerp(from, to, share);
    }

    public static float Angle(Quaternion q1, Quaternion q2)
    {
        var dot = Quaternion.Dot(q1, q2);
        return dot > SameRotationDot ? 0 : 2 * MathF.Acos(MathF.Min(MathF.Abs(dot), 1));
    }

    /// <summary>Clamps to 0..1. Not-a-number gives 1, so that 0 of 0 seconds counts as done.</summary>
    public static float Clamp01(float value) => value < 0 ? 0 : value < 1 ? value : 1;

    public static float inverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float lerpClamped(float a, float b, float t) => a + Clamp01(t) * (b - a);

    public static Vector3 lerpClamped(Vector3 a, Vector3 b, float t) => a + Clamp01(t) * (b - a);

    /// <summary>A small generator to keep in a component, seeded from the game's shared one.</summary>
    public static ShiftRandom GenerateNewRandom() => new((uint)Rng.Range(int.MinValue, int.MaxValue));

    /// <summary>The rotation as angles about x, y and z.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        return new Vector3(
            (float)Math.Atan2(2 * (w * x + y * z), 1 - 2 * (x * x + y * y)),
            (float)Math.Asin(Math.Clamp(2 * (w * y - z * x), -1, 1)),
            (float)Math.Atan2(2 * (w * z + x * y), 1 - 2 * (y * y + z * z)));
    }

    /// <summary>Outlines a box on the debug overlay, for this frame.</summary>
    public static void DrawBounds(Vector3 centre, Vector3 extents, Rgba color)
    {
        var overlay = Runtime.Current.Overlay;
        var depth = new Vector3(0, 0, extents.Z);
        ReadOnlySpan<Vector2> face = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var i = 0; i < face.Length; i++)
        {
            var corner = centre + face[i].XY0() * extents;
            var next = centre + face[(i + 1) % face.Length].XY0() * extents;
            overlay.Line(corner - depth, next - depth, color);
            overlay.Line(corner + depth, next + depth, color);
            overlay.Line(corner - depth, corner + depth, color);
        }
    }

    public readonly struct AscendingComparer<T> : IComparer<T> where T : IComparable<T>
    {
        public int Compare(T? x, T? y) => Comparer<T>.Default.Compare(x, y);
    }

    public readonly struct DescendingComparer<T> : IComparer<T> where T : IComparable<T>
    {
        public int Compare(T? x, T? y) => Comparer<T>.Default.Compare(y, x);
    }
}
