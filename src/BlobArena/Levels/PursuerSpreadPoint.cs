namespace Levels;

/// <summary>A marked point of a level, listed for as long as it is enabled.</summary>
public sealed class PursuerSpreadPoint : LevelElement
{
    private static readonly List<PursuerSpreadPoint> Points = [];

    public static IReadOnlyList<PursuerSpreadPoint> AllPoints => Points;

    protected override void OnEnabled() => Points.Add(this);

    protected override void OnDisabled() => Points.Remove(this);

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Points.Clear();
}
