using System.CommandLine;

var workbench = new RootCommand("What Slackwater's authors and testers run.")
{
};
return workbench.Parse(args).Invoke();
