/*
 * Gathers the shared options and the subcommands under one root command, then returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Slackwater.Workbench;

var workbench = new RootCommand("What Slackwater's authors and testers run.")
{
    CommonOptions.Assets,
    CommonOptions.DataDir,
    CheckCommand.Command(),
    PlayCommand.Command(),
    MonkeyCommand.Command(),
    TamperCommand.Command(),
    ShotsCommand.Command(),
    BenchCommand.Command(),
    Cups.Command(),
    Stamp.Command(),
    Repair.Command(),
};
return workbench.Parse(args).Invoke();
