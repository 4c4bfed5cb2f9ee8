using Playtest.Matches;

namespace Playtest.Balance;

/// <summary>One match of the sweep, with the report that the match command gave for it.</summary>
/// <param name="Ability">The piloted player's ability; null when the player stands by.</param>
internal sealed record BalanceRun(int Level, int Seed, string? Ability)
{
    public MatchReport Report { get; set; } = null!;

    public bool Piloted => Ability is not null;

    public IEnumerable<string> Arguments(float seconds)
    {
        string[] common = ["match", "--level", $"{Level}", "--seed", $"{Seed}", "--seconds", $"{seconds}"];
        return Ability is null ? common : [.. common, "--pilot", "--ability", Ability];
    }

    public override string ToString() => $"level {Level}, seed {Seed}{(Piloted ? $", piloted with {Ability}" : "")}";
}
