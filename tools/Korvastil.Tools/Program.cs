using System.CommandLine;
using Korvastil.Tools.Checks;
using Korvastil.Tools.Sheets;

var tools = new RootCommand("Korvastil's development tools.")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
};
return tools.Parse(args).Invoke();
