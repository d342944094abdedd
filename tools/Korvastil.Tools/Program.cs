/*
 * Gathers the tools' commands under one root, parses the process's arguments against it and exits
 * with the code that the invocation returns, such as a command's 1 for failure.
 */
using System.CommandLine;
using Korvastil.Tools.Autoplay;
using Korvastil.Tools.Autoplay.Kills;
using Korvastil.Tools.Benchmarks;
using Korvastil.Tools.Checks;
using Korvastil.Tools.Driving;
using Korvastil.Tools.Measuring;
using Korvastil.Tools.Sheets;

var tools = new RootCommand("Korvastil's development tools.")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    SaveCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    MeasureCommand.Create(),
};
return tools.Parse(args).Invoke();
