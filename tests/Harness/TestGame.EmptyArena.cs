namespace Harness;

public sealed partial class TestGame
{
    /// <summary>Where the player waits in the empty arena, away from what a test sets up around the origin.</summary>
    public static readonly Vector2 PlayerCorner = new(-150, -150);

    private static readonly Dictionary<string, ContentSource> EmptyArenas = [];

    /// <summary>
    /// A match in a walled square of 400 around the origin, without food, hazards, opponents or a goal in reach. The
    /// player stands still and unprotected at <see cref="PlayerCorner"/>.
    /// </summary>
    /// <param name="level">Fields of the level to change, as in <c>"opponentCount: 2, foodMaxCount: 10"</c>.</param>
    /// <param name="beforeMatch">The moment to change the profile.</param>
    public static TestGame InEmptyArena(
        string level = "", Action? beforeMatch = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        if (!EmptyArenas.TryGetValue(level, out var content))
            EmptyArenas[level] = content = Overlaid(EmptyArenaFiles(level));

        var game = new TestGame(options => (configure ?? (same => same))(options with { Content = content }));
        game.RunFrames(1);
        beforeMatch?.Invoke();
        game.StartMatch();
        game.Player.PlaceAt(PlayerCorner);
        game.Player.Invincibility.StopInvincibility();
        return game;
    }

    /// <summary>The files that make the empty arena the only level, for a test that lays others over them.</summary>
    public static (string Id, string Yaml)[] EmptyArenaFiles(string level = "") =>
    [
        ("levels/all", "{ type: LevelList, levels: [test/level] }"),
        ("test/level", $"{{ type: LevelData, extends: test/empty-level, {level} }}"),
        ("test/empty-level", """
            type: LevelData
            levelPrefab: test/empty-floor
            levelBackgroundMat: materials/floor-dots
            nextLevelGoal: test/goal
            foodPrefabs: levels/sets/hearts
            foodInitialCount: 0
            foodMaxCount: 0
            opponentCount: 0
            dangerSourceSetup: { setupData: [] }
            """),
        ("test/goal", "{ type: HunterMission, id: never, visibleName: Never, description: 'Eat {0}', goal: 999999 }"),
        ("test/empty-floor", """
            extends: templates/level/base
            LevelObject: { plan: { outline: { size: 400 } } }
            """),
    ];
}
