using System.Runtime.InteropServices;

namespace Orvane.Engine.Physics;

/// <summary>
/// The scene's colliders and bodies. Queries always see colliders as they are now; bodies move only when the
/// application calls <see cref="Step"/>.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly LayerIndex?[] _layers = new LayerIndex?[LayerSet.LayerCount];
    private readonly List<Body> _bodies = new(64);
    private readonly List<Shape> _nearShapes = new(256);

    public static PhysicsWorld Current => Runtime.Current.Physics;

    /// <summary>Moves every body. Call it from within a fixed step.</summary>
    public void Step(float seconds)
    {
        using var section = Profiler.Enter(Sections.Bodies);
        foreach (var body in _bodies)
            body.Step(seconds, this);
    }

    internal void BeginFixedStep()
    {
        using var section = Profiler.Enter(Sections.Bodies);
        foreach (var body in _bodies)
            body.Settle();
    }

    internal void ShowBetweenSteps(float blend)
    {
        using var section = Profiler.Enter(Sections.Bodies);
        foreach (var body in _bodies)
            body.ShowBetweenSteps(blend);
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal LayerIndex IndexOf(int layer) => _layers[layer] ??= new LayerIndex();

    /// <summary>The shapes within a distance of a point, valid until the next call.</summary>
    internal ReadOnlySpan<Shape> ShapesNear(Vector2 point, float distance, LayerSet layers)
    {
        _nearShapes.Clear();
        foreach (var collider in Candidates(point, point, new Vector2(distance), layers))
        {
            if (collider.Shape.TouchesCircle(point, distance))
                _nearShapes.Add(collider.Shape);
        }

        return CollectionsMarshal.AsSpan(_nearShapes);
    }
}
