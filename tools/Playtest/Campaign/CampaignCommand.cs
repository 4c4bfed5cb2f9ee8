/*
 * Builds the campaign command, which hands its four options to a Campaign and prints the report
 * first as text and then as JSON. The exit code is 0 only if the report's Ok holds.
 */
using System.CommandLine;

namespace Playtest.Campaign;

/// <summary>Lets the pilot play a fresh profile through the real lobby, from the first level into the random ones.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = Cli.Seed();
        var random = Cli.Positive("--random-levels", 3, "How many levels to win after the last authored one.");
        // The limit is in game time, counted in frames, and holds for each match rather than for
        // the whole campaign.
        var seconds = Cli.Positive("--seconds", 300f, "How long a match may last before the pilot goes home.");
        var matches = Cli.Positive("--matches", 80, "How many matches to play at most.");

        var command = new Command("campaign", "Plays a fresh profile through every level.") { seed, random, seconds, matches };
        command.SetAction(given =>
        {
            var report = new Campaign(given.GetValue(seed), given.GetValue(seconds)).Play(given.GetValue(random), given.GetValue(matches));
            report.Print();
            Cli.PrintJson(report);
            return report.Ok ? 0 : 1;
        });
        return command;
    }
}
