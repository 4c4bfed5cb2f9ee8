using System.Diagnostics.CodeAnalysis;
using Orvane.Engine.Solids;

namespace Referencing;

/// <summary>
/// Goes from a collider or a hit to the thing that it belongs to: the component of the kind asked for on the same
/// object, or else on the nearest ancestor.
/// </summary>
public static class ComponentLookup
{
    public static T? GetPhysRef<T>(this SceneObject target) where T : class => target.FindAbove<T>();

    public static T? GetPhysRef<T>(this SceneComponent target) where T : class => target.SceneObject.GetPhysRef<T>();

    public static bool TryGetPhysRef<T>(this SceneObject target, [NotNullWhen(true)] out T? found) where T : class =>
        (found = target.GetPhysRef<T>()) is not null;

    public static bool TryGetPhysRef<T>(this SceneComponent target, [NotNullWhen(true)] out T? found) where T : class =>
        target.SceneObject.TryGetPhysRef(out found);

    public static T? GetPhysRef<T>(this CastHit hit) where T : class => hit.Collider.FindOwner<T>();

    public static T? GetPhysRef<T>(this SolidHit hit) where T : class => hit.Solid.GetPhysRef<T>();

    public static bool TryGetPhysRef<T>(this Collider target, [NotNullWhen(true)] out T? found) where T : class =>
        (found = target.FindOwner<T>()) is not null;

    public static bool TryGetPhysRef<T>(this CastHit hit, [NotNullWhen(true)] out T? found) where T : class =>
        hit.Collider.TryGetPhysRef(out found);
}
