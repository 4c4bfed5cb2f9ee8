namespace Playtest.Bench;

/// <summary>
/// The real content with one level in its list: a real one whose goal is out of reach and whose food is replaced as
/// fast as it is eaten.
/// </summary>
internal static class BenchContent
{
    /// <summary>Enough that at least 1,100 lie about at all times, since food comes back in clusters.</summary>
    private const int FoodCount = 1200;

    private const float SquareSide = 340;

    public static ContentSource OfLevel(string levelId) => Build(levelId, FoodCount, fields: "");

    /// <summary>The level's opponents and hazards in a plain square, with the same food on each unit of floor.</summary>
    public static ContentSource OnSquare(string levelId, int areaFactor) => Build(
        levelId,
        FoodCount * areaFactor,
        "levelPrefab: bench/square",
        ("bench/square", $$"""
            extends: templates/level/base
            LevelObject: { plan: { outline: { size: {{SquareSide * MathF.Sqrt(areaFactor)}} } } }
            """));

    private static ContentSource Build(string levelId, int food, string fields, params (string, string)[] files) =>
        TestRuntime.Overlaid(
        [
            ("levels/all", "{ type: LevelList, levels: [bench/level] }"),
            ("bench/level", $"""
                type: LevelData
                extends: {levelId}
                nextLevelGoal: bench/goal
                opponentCount: 39
                foodInitialCount: {food}
                foodMaxCount: {food}
                foodSpawnDelay: 0
                {fields}
                """),
            ("bench/goal", "{ type: HunterMission, id: never, visibleName: Never, description: 'Eat {0}', goal: 999999 }"),
            .. files,
        ]);
}
