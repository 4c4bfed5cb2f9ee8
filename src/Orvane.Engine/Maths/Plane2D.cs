namespace Orvane.Engine.Maths;

/// <summary>Vectors and rotations of the plane that the game is played in.</summary>
public static class Plane2D
{
    private const float TooShortToNormalise = 1e-5f;

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 XY0(this Vector2 point) => new(point, 0);

    /// <summary>The direction of the vector, or zero if it is too short to have one.</summary>
    public static Vector2 NormalisedOrZero(this Vector2 vector)
    {
        var length = vector.Length();
        return length > TooShortToNormalise ? vector / length : Vector2.Zero;
    }

    /// <summary>An anticlockwise turn within the plane.</summary>
    public static Quaternion Turn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The turn that points the y axis along the direction; none for a zero direction.</summary>
    public static Quaternion Facing(Vector2 up) => up == Vector2.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-up.X, up.Y));
}
