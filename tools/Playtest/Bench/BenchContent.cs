using Data.Levels;
using static System.FormattableString;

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

    /// <summary>
    /// The level's opponents in a plain square, with the same food and the level's hazards on each unit of floor, and a
    /// wander disc that grows with the floor. A larger square is then the same density over more floor, rather than a
    /// quieter one on which the pilot grows until it sees all of it.
    /// </summary>
    public static ContentSource OnSquare(LevelData level, int areaFactor)
    {
        var side = SquareSide * MathF.Sqrt(areaFactor);
        return Build(
            level.AssetId,
            FoodCount * areaFactor,
            $"levelPrefab: bench/square\n{Hazards(level, areaFactor)}",
            ("bench/square", Invariant($$"""
                extends: templates/level/base
                LevelObject: { plan: { outline: { size: {{side}} } } }
                # Nine tenths as wide as the floor, as every arena's.
                children: { Centre: { LevelCenter: { levelSize: {{0.45f * side}} } } }
                """)));
    }

    /// <returns>The level's hazards, each kind as many times over as the floor is; empty if it has none.</returns>
    private static string Hazards(LevelData level, int areaFactor)
    {
        if (level.DangerSourceSetup is not { Data.Count: > 0 } setup)
            return "";

        var rows = setup.Data.Select(row =>
        {
            var (least, most) = (row.MinQuantity * areaFactor, row.MaxQuantity * areaFactor);
            return Invariant($"{{ prefabSO: {row.PrefabSO.AssetId}, minQuantity: {least}, maxQuantity: {most}, ")
                + Invariant($"minSize: {row.MinSize}, maxSize: {row.MaxSize} }}");
        });
        return $"dangerSourceSetup: {{ setupData: [{string.Join(", ", rows)}] }}";
    }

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
