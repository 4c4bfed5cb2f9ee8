/*
 * Lets tests spawn colliders and bodies from small inline templates and place them through their
 * transforms. Add handles one collider, and Enclose calls it per edge to fence off an area on the
 * layer that blocks bodies. Step then advances the physics world by fixed steps, without running a
 * whole frame.
 */
namespace Orvane.Engine.Tests.Physics;

/// <summary>A runtime with unit-sized colliders and a body to place in it.</summary>
internal sealed class PhysicsScene() : TestRuntime(options => options with { Content = Templates })
{
    public const int WallLayer = 1;

    // The first three names have to match the ColliderShape members, as Add spawns a template by
    // the shape's name.
    private static readonly ContentSource Templates = Overlaid(
        ("Circle", "Collider: {}"),
        ("Box", "Collider: { shape: Box }"),
        ("Wall", "Collider: { shape: Wall }"),
        ("body", $"{{ Collider: {{}}, Body: {{ collider: ., blockedBy: {WallLayer} }} }}"));

    public PhysicsWorld Physics => Runtime.Physics;

    public Collider Add(ColliderShape shape, Vector2 at, Vector2 size, float degrees = 0, int layer = 0)
    {
        var added = Spawn(shape.ToString());
        added.Layer = layer;
        added.Transform.Position2D = at;
        added.Transform.LocalScale = new Vector3(size, 1);
        added.Transform.LocalRotation = Plane2D.Turn(degrees);
        return added.Get<Collider>();
    }

    /// <summary>Joins the corners with walls of no thickness to speak of, the last back to the first.</summary>
    public void Enclose(params Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var along = corners[(i + 1) % corners.Length] - corners[i];
            var degrees = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
            // Centred halfway along the edge and turned to follow it: corners (0, 0) and (0, 4)
            // give a wall 4 long at (0, 2), turned by 90 degrees.
            Add(ColliderShape.Wall, corners[i] + along / 2, new Vector2(along.Length(), 0.02f), degrees, WallLayer);
        }
    }

    public Body AddBody(Vector2 at, float diameter, Vector2 velocity = default)
    {
        var body = Spawn("body").Get<Body>();
        body.Transform.Position2D = at;
        body.Transform.LocalScale = new Vector3(diameter);
        body.Velocity = velocity;
        return body;
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Physics.Step(Clock.FixedStep);
    }
}
