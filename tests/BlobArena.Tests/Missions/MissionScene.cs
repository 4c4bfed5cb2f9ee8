namespace BlobArena.Tests;

/// <summary>
/// The mission system without a match. Its missions are <c>a</c>, <c>b</c> and <c>c</c>: eat one, two or three blobs,
/// for ten coins a blob.
/// </summary>
internal static class MissionScene
{
    /// <param name="daily">The missions in the order of issue, a letter each.</param>
    /// <param name="goals">A level for each letter, with that mission as its goal.</param>
    public static TestRuntime Start(string daily = "abc", string goals = "abc")
    {
        var levels = goals.Select(
            (goal, i) => $"'{i}': {{ type: LevelData, extends: levels/01, nextLevelGoal: m/{goal} }}");
        var content = TestRuntime.Overlaid(
            ("m", $"assets: {{ {Hunt('a', 1)}, {Hunt('b', 2)}, {Hunt('c', 3)} }}"),
            ("l", $"assets: {{ {string.Join(", ", levels)} }}"),
            // The settings come first, because the missions read them.
            ("mission-scene", $$"""
                extends: templates/settings
                MissionSystem:
                  allLevels: { levels: [{{string.Join(", ", goals.Select((_, i) => $"l/{i}"))}}] }
                  allMissions: { missions: [m/a, m/b, m/c] }
                  missionSetList: { sets: [{ missions: [{{string.Join(", ", daily.Select(id => $"m/{id}"))}}] }] }
                """));
        return new TestRuntime(options => options with { Content = content, Scene = "mission-scene" });
    }

    private static string Hunt(char id, int goal) =>
        $"{id}: {{ type: HunterMission, id: {id}, visibleName: M, description: M, goal: {goal}, reward: {goal * 10} }}";
}
