using Levels;

namespace LevelBounds;

/// <summary>An invisible unit square that, once placed, announces the area it covers as one to spawn in.</summary>
public abstract class SpawnBounds : LevelElement
{
    /// <summary>The upright box around the piece.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One).Transformed(Transform.Matrix);

    public override void SetScale(Vector3 scale)
    {
        base.SetScale(scale);
        AfterInitialization(Bounds);
    }

    protected abstract void AfterInitialization(Rect bounds);
}
