/*
 * Steers a blob by scoring 24 directions around it and dragging a finger towards the best. Steer
 * is called before each frame; once the reaction time is over it clears the shared scores, lets
 * food, hazards, walls and other blobs each add to or take from them, and turns the winner into a
 * pointer position. The first ready call only presses the finger down, so the first decision comes
 * on a later call. LetGo ends a spell of steering by lifting the finger.
 */
using Blobs;
using DangerSources;
using Foods;
using Levels;
using MaskUtil;
using Referencing;
using Timing;

namespace Playtest;

/// <summary>
/// A scripted player of middling skill. It knows only what is on the screen, takes a moment to react, and acts through
/// a held finger and the ability key alone.
/// </summary>
internal sealed class Pilot(TestGame game)
{
    private const float ReactionSeconds = 0.25f;
    private const float DragPixels = 80;
    private const int HeadingCount = 24;

    private static readonly Vector2[] Headings =
        [.. Enumerable.Range(0, HeadingCount).Select(i => Vector2.Transform(Vector2.UnitX, Plane2D.Turn(i * 360f / HeadingCount)))];

    private readonly LevelSpawner _levels = game.Find<LevelSpawner>();
    /// <summary>
    /// Look refills and returns this one list, so a result must be read through before the next
    /// search.
    /// </summary>
    private readonly List<Collider> _seen = new(2048);
    private readonly float[] _appeal = new float[HeadingCount];
    private Vector2 _heading = Vector2.UnitY;
    private float _sinceDecision = ReactionSeconds;
    private bool _isDragging;

    private static Vector2 DragStart => Display.Size * new Vector2(0.35f, 0.35f);

    private InputFeed Input => game.Runtime.Input.Feed;

    /// <summary>Gives the input for the coming frame.</summary>
    public void Steer(Blob self)
    {
        _sinceDecision += Clock.FrameTime;
        if (_sinceDecision < ReactionSeconds || _levels.CurrentLevel?.Plan is not { } floor)
            return;

        if (!_isDragging)
        {
            // The press gets a frame to itself, since the drag is measured from it.
            Input.PressPointer(DragStart);
            _isDragging = true;
            return;
        }

        // Only a decision resets the wait. The press above leaves it full, so the first move comes
        // on the very next call.
        _sinceDecision = 0;
        Array.Clear(_appeal);
        var view = RenderSystem.Current.Camera!.View;
        WeighFood(self, view);
        WeighHazards(self, view);
        WeighWalls(self, floor);
        var hasCompany = WeighBlobs(self, view);

        _heading = BestHeading();
        Input.MovePointer(DragStart + _heading * DragPixels);
        if (hasCompany && self.AbilitySlot.Data.CanBeUsed(Timers.PlayerTotal))
        {
            Input.PressSecondFinger();
            Input.ReleaseSecondFinger();
        }
    }

    public void LetGo()
    {
        if (_isDragging)
            Input.ReleasePointer(DragStart + _heading * DragPixels);

        _isDragging = false;
    }

    private void WeighFood(Blob self, Rect view)
    {
        foreach (var collider in Look(view, Masks.FoodOnly))
        {
            if (collider.TryGetPhysRef(out Food? food) && food.CanBeConsumed)
                Attract(self, food.Position, worth: 1);
        }
    }

    /// <summary>Returns whether any other blob is in view.</summary>
    private bool WeighBlobs(Blob self, Rect view)
    {
        var hasCompany = false;
        foreach (var other in BlobSystem.Blobs)
        {
            if (other == self || !view.Grown(other.MassRadius).Contains(other.Position))
                continue;

            hasCompany = true;
            if (other.CanConsume(self))
                Repel(self, other);
            else if (other.CanBeConsumed && self.CanConsume(other))
                Attract(self, other.Position, worth: 3 + other.ScoreValue * 0.25f);
        }

        return hasCompany;
    }

    private void WeighHazards(Blob self, Rect view)
    {
        var stride = self.CurrentSpeed * 0.8f;
        foreach (var collider in Look(view, Masks.DangerSourceTestMask))
        {
            if (!collider.TryGetPhysRef(out DangerSource? hazard))
                continue;

            var offset = hazard.Position - self.Position;
            var hurtsWithin = self.MassRadius + Vector2.Distance(collider.ClosestPoint(self.Position), hazard.Position) + 0.5f;
            for (var i = 0; i < HeadingCount; i++)
            {
                // Finds the point of the path, up to 0.8 seconds ahead, that comes nearest the
                // hazard. At offset (3, 0) with a stride of 4, the heading along X passes right
                // over it and loses 3. Headings that lead away lose nothing, which leaves a way
                // out from close by.
                var along = Vector2.Dot(offset, Headings[i]);
                if (along > 0 && Vector2.Distance(offset, Headings[i] * Math.Min(along, stride)) < hurtsWithin)
                    _appeal[i] -= 3;
            }
        }
    }

    private void WeighWalls(Blob self, FloorPlan floor)
    {
        // For a radius of 2 on open floor the room is 3, so a heading with a clearance of 1 four
        // units on loses 3 * (3 - 1) = 6. Close to a wall the present clearance counts instead,
        // and only headings that lead still closer lose.
        var room = Math.Min(floor.Clearance(self.Position), self.MassRadius + 1);
        for (var i = 0; i < HeadingCount; i++)
            _appeal[i] -= 3 * Math.Max(room - floor.Clearance(self.Position + Headings[i] * 4), 0);
    }

    /// <summary>Favours the headings that point closely at the place, the more so the nearer it is.</summary>
    private void Attract(Blob self, Vector2 place, float worth)
    {
        var offset = place - self.Position;
        // A worth of 1 pulls with 1/3 at no gap and 1/6 at a gap of 3. The eighth power below
        // leaves 1/16 of that at 45 degrees off.
        var pull = worth / (Math.Max(offset.Length() - self.MassRadius, 0) + 3);
        var direction = offset.NormalisedOrZero();
        for (var i = 0; i < HeadingCount; i++)
            _appeal[i] += pull * MathF.Pow(Math.Max(Vector2.Dot(direction, Headings[i]), 0), 8);
    }

    private void Repel(Blob self, Blob threat)
    {
        var offset = threat.Position - self.Position;
        var gap = Math.Max(offset.Length() - threat.MassRadius, 0);
        // For a radius up to 3, fear falls from 13.3 at no gap to 1.2 at a gap of 7. The signed
        // product below also rewards fleeing.
        var fear = 120 / ((gap + 3) * (gap + 3)) * Math.Max(self.MassRadius / 3, 1);
        for (var i = 0; i < HeadingCount; i++)
            _appeal[i] -= fear * Vector2.Dot(offset.NormalisedOrZero(), Headings[i]);
    }

    private Vector2 BestHeading()
    {
        // With nothing to choose by, it keeps its course.
        var (best, bestAppeal) = (_heading, float.MinValue);
        for (var i = 0; i < HeadingCount; i++)
        {
            var appeal = _appeal[i] + 0.08f * Vector2.Dot(_heading, Headings[i]);
            if (appeal > bestAppeal)
                (best, bestAppeal) = (Headings[i], appeal);
        }

        return best;
    }

    private List<Collider> Look(Rect view, LayerSet layers)
    {
        PhysicsWorld.Current.FindInBox(view.Centre, view.Size, 0, layers, _seen);
        return _seen;
    }
}
