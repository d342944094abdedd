/*
 * Builds the command that runs ContentCheck over the game's content and prints each fault, then
 * their count. The exit code is 0 only without faults, so a script can tell the outcome without
 * reading the text.
 */
using System.CommandLine;

namespace Korvastil.Tools.Checks;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content as the game does and report every fault.");
        command.SetAction(_ =>
        {
            var faults = ContentCheck.OfGame().Run();
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine(faults.Count switch { 0 => "No faults.", 1 => "1 fault.", var count => $"{count} faults." });
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
