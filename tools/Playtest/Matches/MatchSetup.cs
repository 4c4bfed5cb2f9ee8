using Abilities;
using Blobs;
using Data.Levels;
using Profile;

namespace Playtest.Matches;

/// <summary>One match to play. The same setup always gives the same match.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="Ability">The id of the player's ability, locked or not; null for a random unlocked one.</param>
/// <param name="Newcomer">
/// The player has only the protection that the game gives, stands still while it reads the first hints, and then plays
/// as the pilot.
/// </param>
/// <param name="Beginner">
/// As a newcomer, but the player is a clumsy beginner rather than the pilot, and never uses its ability.
/// </param>
internal sealed record MatchSetup(
    int Level,
    int Seed,
    float Seconds,
    bool Piloted,
    string? Ability = null,
    bool Draw = false,
    bool Newcomer = false,
    bool Beginner = false)
{
    public const string LevelListId = "levels/all";

    /// <summary>How long a new player takes over the first hints before it touches the screen.</summary>
    public const float NewcomerReadingSeconds = 10;

    /// <summary>Plays until the time is up or the match is over.</summary>
    public MatchReport Play()
    {
        using var game = new TestGame(options => options with { Seed = Seed });
        var level = Prepare(game);
        var steer = Steering(game);
        var recorder = new MatchRecorder(game, level);

        game.StartMatch();
        if (steer is null)
            StandBy(game);

        var firstSteeredFrame = Newcomer || Beginner ? NewcomerReadingSeconds / TestRuntime.DefaultFrameTime : 0;
        for (var frame = 0; frame < Seconds / TestRuntime.DefaultFrameTime && !recorder.IsOver; frame++)
        {
            if (frame >= firstSteeredFrame)
                steer?.Invoke(game.Player);

            game.RunFrames(1);
            recorder.NoteFrame();
        }

        var report = recorder.Report(this);
        foreach (var problem in game.Problems.Distinct().Take(10))
            Console.Error.WriteLine(problem);

        game.ForgetProblems();
        return report;
    }

    private Action<Blob>? Steering(TestGame game)
    {
        if (Beginner)
            return new BeginnerPilot(game, Seed).Steer;

        return Piloted || Newcomer ? new Pilot(game).Steer : null;
    }

    private static void StandBy(TestGame game)
    {
        game.Player.Invincibility.StopInvincibility();
        game.Player.DisableCollision();
        game.Player.SetInvincible(true);
        game.Player.SceneObject.Get<FoodConsumption>().StopDetection();
        game.Player.SceneObject.Get<FoodMagnet>().Enabled = false;
    }

    private LevelData Prepare(TestGame game)
    {
        var levels = game.Content.Get<LevelList>(LevelListId);
        if (Level > levels.Count)
            throw new UsageException($"There is no level {Level}; they run from 1 to {levels.Count}.");

        if (Ability is not null && !AbilityDistributionSystem.TryGetAbilityById(Ability, out _))
        {
            var known = AbilityDistributionSystem.AbilityList.Abilities.Select(ability => ability.Id);
            throw new UsageException($"There is no ability '{Ability}'; there are {string.Join(", ", known)}.");
        }

        game.RestartWith(new PlayerData { CurrentLevel = Level - 1, VisualCurrentLevel = Level - 1 });
        game.Runtime.Rendering.IsDrawing = Draw;
        PlayerProfile.SelectedSocial = Ability ?? "";
        AbilityDistributionSystem.SocialAlwaysUnlocked = true;
        return game.Content.Get<LevelList>(LevelListId).Levels[Level - 1];
    }
}
