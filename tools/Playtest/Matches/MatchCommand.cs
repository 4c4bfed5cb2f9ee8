/*
 * Turns the command line into a MatchSetup, plays it, and prints the report as text and then as a
 * line of JSON. The setup does the work of preparing, steering and recording the match; this class
 * only maps options to it and the result to an exit code.
 */
using System.CommandLine;

namespace Playtest.Matches;

/// <summary>Plays one match and says what happened in it.</summary>
internal static class MatchCommand
{
    public static Command Create()
    {
        // Only the lower bound is checked here. MatchSetup.Play throws a UsageException for a
        // level beyond the last.
        var level = Cli.Positive("--level", 1, "The level to play, counted from 1.");
        var seed = Cli.Seed();
        var seconds = Cli.Positive("--seconds", 120f, "How long to play, unless the match ends first.");
        var pilot = new Option<bool>("--pilot") { Description = "Let a scripted player play, rather than stand by out of harm." };
        // Left out, it is null, which leaves the choice of ability to the game.
        var ability = new Option<string>("--ability") { Description = "The id of the player's ability." };
        var draw = new Option<bool>("--draw") { Description = "Fill the draw list every frame, which must change nothing." };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "Play as a new player does: unprotected, standing still while reading the first hints, then as the scripted player.",
        };

        // This takes precedence over --pilot and --newcomer, because MatchSetup asks for it first
        // when it picks who steers.
        var beginner = new Option<bool>("--beginner")
        {
            Description = "Play as a clumsy beginner does: as a newcomer, but seeing late, turning seldom and never using the ability.",
        };

        var command = new Command("match", "Plays one match.") { level, seed, seconds, pilot, ability, draw, newcomer, beginner };
        // The arguments go by position, so they must keep the order of MatchSetup's parameters.
        // Four of them are bools, and the compiler would not notice if two were swapped.
        command.SetAction(given => Run(new MatchSetup(
            given.GetValue(level),
            given.GetValue(seed),
            given.GetValue(seconds),
            given.GetValue(pilot),
            given.GetValue(ability),
            given.GetValue(draw),
            given.GetValue(newcomer),
            given.GetValue(beginner))));
        return command;
    }

    /// <summary>
    /// Only logged errors make the exit code 1; being eaten or running out of time still gives 0.
    /// </summary>
    private static int Run(MatchSetup setup)
    {
        var report = setup.Play();
        // The end of the protection prints as nothing if the player was protected throughout.
        Console.WriteLine($"""
            Level {report.Level}, seed {report.Seed}: {report.Outcome} after {report.Seconds:F1} s, with {report.PlayerLikes:F0} likes.
            {report.BlobsEaten} blobs were eaten and the lead changed hands {report.LeadChanges} times.
            The widest blob spanned {report.WidestBlobShare:P0} of the arena; food averaged {report.MeanFoodShare:P0} of its maximum.
            The longest stall was {report.LongestStallSeconds:F1} s; the player's protection ended at {report.ProtectionEndedSeconds:F1} s.
            Abilities used: {string.Join(", ", report.AbilityUses.Select(uses => $"{uses.Key} {uses.Value}"))}.
            {report.Errors} errors, {report.Warnings} warnings.
            """);
        Cli.PrintJson(report);
        return report.Errors == 0 ? 0 : 1;
    }
}
