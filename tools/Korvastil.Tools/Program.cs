using System.CommandLine;
using Korvastil.Tools.Checks;

var tools = new RootCommand("Korvastil's development tools.")
{
    CheckCommand.Create(),
};
return tools.Parse(args).Invoke();
