using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace UtilityGame;

/// <summary>Small helpers for the engine's own types.</summary>
public static class EngineExt
{
    public const int SortHashMult = 100;

    /// <summary>What a component's log messages begin with.</summary>
    public static string ComponentName(this SceneComponent component) =>
        $"{component.GetType().Name}:: ({component.Name}) ";

    /// <summary>What an asset's log messages begin with.</summary>
    public static string DataAssetName(this DataAsset asset) => $"{asset.GetType().Name}:: ({asset.AssetName}) ";

    public static void ComponentNotAssigned(this SceneComponent component) =>
        Log.Error(component.ComponentName() + "Component not assigned in the inspector");

    /// <summary>The height of a position as a whole number to sort sprites by.</summary>
    public static int ToSortHash(this Vector2 position) => (int)(position.Y * SortHashMult);

    /// <inheritdoc cref="ToSortHash(Vector2)"/>
    public static int ToSortHash(this Vector3 position) => position.XY().ToSortHash();

    /// <summary>The nearest point of the whole line, so it may lie behind the origin.</summary>
    public static Vector2 FindNearestPointOnRay(this Vector2 origin, Vector2 direction, Vector2 point)
    {
        direction = direction.NormalisedOrZero();
        return origin + direction * Vector2.Dot(point - origin, direction);
    }

    /// <summary>The opaque colour of a text that begins with <c>RRGGBB</c>.</summary>
    public static Rgba HexToColor(this string hex)
    {
        var channels = Convert.FromHexString(hex.AsSpan(0, 6));
        return new Rgba(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f);
    }

    /// <summary>Steps each channel on its own.</summary>
    public static Rgba MoveTowards(this Rgba current, Rgba desired, float speed) => new(
        mathx.MoveTowards(current.R, desired.R, speed),
        mathx.MoveTowards(current.G, desired.G, speed),
        mathx.MoveTowards(current.B, desired.B, speed),
        mathx.MoveTowards(current.A, desired.A, speed));

    /// <summary>An id for authoring: it differs from run to run, whatever the seed.</summary>
    public static string GenerateUniqueId(this object owner) => $"{NameOf(owner)}_{Guid.NewGuid()}";

    /// <inheritdoc cref="GenerateUniqueId"/>
    public static string GenerateUniqueIdByName(this object owner) =>
        $"{NameOf(owner)}_{RuntimeHelpers.GetHashCode(owner) + Rng.Range(0, int.MaxValue)}";

    /// <summary>Puts the transform exactly on its parent.</summary>
    public static void Clear(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Limits the turn about x, in degrees. The result is not normalised.</summary>
    public static Quaternion ClampXAxis(this Quaternion rotation, float minX, float maxX)
    {
        var degrees = Math.Clamp(float.RadiansToDegrees(2 * MathF.Atan(rotation.X / rotation.W)), minX, maxX);
        var x = MathF.Tan(float.DegreesToRadians(degrees) / 2);
        return new Quaternion(x, rotation.Y / rotation.W, rotation.Z / rotation.W, 1);
    }

    public static bool Contains(this LayerSet mask, int layer) => mask.Has(layer);

    /// <summary>The layer of a set that holds just one.</summary>
    public static int MaskToLayer(this LayerSet mask) => BitOperations.Log2(mask.Bits);

    public static bool IsActive([NotNullWhen(true)] this SceneComponent? component) => component is { IsLive: true };

    public static bool IsActive([NotNullWhen(true)] this SceneObject? target) => target is { IsActive: true };

    /// <summary>Stops a routine, if there is one, that <paramref name="component"/> started.</summary>
    public static void Stop(this Routine? routine, SceneComponent component) => routine?.Stop();

    public static void SetLeft(this UiRect rect, float inset) => rect.OffsetMin = rect.OffsetMin with { X = inset };

    public static void SetRight(this UiRect rect, float inset) => rect.OffsetMax = rect.OffsetMax with { X = -inset };

    public static void SetTop(this UiRect rect, float inset) => rect.OffsetMax = rect.OffsetMax with { Y = -inset };

    public static void SetBottom(this UiRect rect, float inset) => rect.OffsetMin = rect.OffsetMin with { Y = inset };

    public static T AddComponent<T>(this Transform transform) where T : SceneComponent, new() =>
        transform.SceneObject.Add<T>();

    public static T GetAddComponent<T>(this SceneObject target) where T : SceneComponent, new() =>
        target.Find<T>() ?? target.Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on the component's object or above it.</summary>
    public static T? GetComponentInParent<T>(this SceneComponent component, bool includeInActive) where T : class
    {
        var start = component.Transform;
        while (!includeInActive && start is { SceneObject.IsActive: false })
            start = start.Parent;
        return start?.SceneObject.FindAbove<T>();
    }

    public static T RandomEnumValue<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    private static string? NameOf(object owner) => owner switch
    {
        SceneComponent component => component.Name,
        DataAsset asset => asset.AssetName,
        _ => owner.ToString(),
    };
}
