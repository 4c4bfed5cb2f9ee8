namespace Levels;

/// <summary>Marks the disc of a level in which idle opponents wander.</summary>
public sealed class LevelCenter : LevelElement
{
    /// <summary>The disc's radius in world units, whatever the piece's scale.</summary>
    [Serialized] private float _levelSize = 100;

    public static Vector3 Pos { get; private set; }

    public static float LevelSize { get; private set; }

    public override void SetScale(Vector3 scale)
    {
        base.SetScale(scale);

        // A pooled piece is enabled before it is placed, so only now does it know where it is.
        Publish();
    }

    protected override void OnEnabled() => Publish();

    private void Publish() => (Pos, LevelSize) = (Position, _levelSize);

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => (Pos, LevelSize) = (Vector3.Zero, 0);
}
