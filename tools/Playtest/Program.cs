/*
 * Runs the command named in the arguments and returns its exit code.
 */
using System.CommandLine;
using Playtest;
using Playtest.Balance;
using Playtest.Bench;
using Playtest.Campaign;
using Playtest.Kills;
using Playtest.Matches;
using Playtest.Soak;

var root = new RootCommand("Plays Blob Arena without a window. Each command's last line of output is JSON.")
{
    MatchCommand.Create(),
    BenchCommand.Create(),
    BalanceCommand.Create(),
    CampaignCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
};

try
{
    // The library's own handler is off so that the catch below can turn the two expected
    // exceptions into a plain message and exit code 2.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is ContentException or UsageException)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
