using Blobs;
using Foods;
using Levels;
using MaskUtil;
using Referencing;
using Timing;

namespace Playtest;

/// <summary>
/// A clumsy new player. It sees only what is on the screen and acts on what it saw a moment ago; it turns toward the
/// nearest heart every second or two and runs from any bigger blob in view, and never touches the ability. It acts
/// through a held finger alone.
/// </summary>
internal sealed class BeginnerPilot(TestGame game, int seed)
{
    /// <summary>How late it takes in what the screen shows.</summary>
    public const float ReactionSeconds = 0.35f;

    private const float ShortestTurn = 1, LongestTurn = 2;
    private const float DragPixels = 80;

    private readonly Random _random = new(seed);
    private readonly Queue<Sight> _seen = new();
    private readonly List<Collider> _food = new(2048);
    private Sight? _known;
    private Vector2 _heading = Vector2.UnitY;
    private float _now, _nextTurn;
    private bool _isDragging;

    private static Vector2 DragStart => Display.Size * new Vector2(0.35f, 0.35f);

    private InputFeed Input => game.Runtime.Input.Feed;

    /// <summary>Gives the input for the coming frame.</summary>
    public void Steer(Blob self)
    {
        _now += Clock.FrameTime;
        _seen.Enqueue(Look(self));
        while (_seen.Peek().At <= _now - ReactionSeconds)
            _known = _seen.Dequeue();

        if (!_isDragging)
        {
            // The press gets a frame to itself, since the drag is measured from it.
            Input.PressPointer(DragStart);
            _isDragging = true;
            return;
        }

        if (_known is not { } known)
            return;

        if (known.Away != Vector2.Zero)
        {
            _heading = known.Away;
        }
        else if (_now >= _nextTurn)
        {
            _heading = known.NearestHeart is { } heart && heart != known.Self
                ? Vector2.Normalize(heart - known.Self)
                : Vector2.Transform(Vector2.UnitX, Plane2D.Turn(_random.NextSingle() * 360));
            _nextTurn = _now + ShortestTurn + _random.NextSingle() * (LongestTurn - ShortestTurn);
        }

        Input.MovePointer(DragStart + _heading * DragPixels);
    }

    /// <summary>What the screen shows now: where the player is, the nearest heart, and which way is away from danger.</summary>
    private Sight Look(Blob self)
    {
        var view = RenderSystem.Current.Camera!.View;
        Vector2? nearest = null;
        PhysicsWorld.Current.FindInBox(view.Centre, view.Size, 0, Masks.FoodOnly, _food);
        foreach (var collider in _food)
        {
            if (collider.TryGetPhysRef(out Food? food) && food.CanBeConsumed
                && (nearest is not { } best || Vector2.DistanceSquared(food.Position, self.Position) < Vector2.DistanceSquared(best, self.Position)))
            {
                nearest = food.Position;
            }
        }

        // The nearer a bigger blob, the more it counts.
        var away = Vector2.Zero;
        foreach (var other in BlobSystem.Blobs)
        {
            if (other != self && other.CanConsume(self) && view.Grown(other.MassRadius).Contains(other.Position))
            {
                var offset = self.Position - other.Position;
                var gap = Math.Max(offset.Length() - other.MassRadius - self.MassRadius, 0);
                away += offset.NormalisedOrZero() / (gap + 1);
            }
        }

        return new Sight(_now, self.Position, nearest, away.NormalisedOrZero());
    }

    private readonly record struct Sight(float At, Vector2 Self, Vector2? NearestHeart, Vector2 Away);
}
