/*
 * Turns a folder of shipped art into PNG contact sheets under artifacts/sheets and prints each
 * path. Create binds the parsed argument to Run, whose result becomes the exit code, and
 * ConsoleLog remembers logged errors for it.
 */
using System.CommandLine;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;

namespace Korvastil.Tools.Sheets;

internal static class SheetCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "A folder under content/art, such as items." };
        var command = new Command("sheet", "Draw a contact sheet of a folder of art, at play size and at 64 pixels.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string argument)
    {
        // Keeps what follows the last content/art/, so a full path and a bare name both work:
        // C:\repo\content\art\items\ becomes items.
        var folder = argument.Replace('\\', '/').Split("content/art/")[^1].Trim('/');
        var ids = Sprite.List(ContentFiles.Shipped, folder).ToList();
        if (ids.Count == 0)
        {
            Console.Error.WriteLine($"There are no drawings in content/art/{folder}.");
            return 1;
        }

        var log = new ConsoleLog();
        using var app = new App(new AppHost { Log = log });
        var pages = ContactSheet.Draw(ids);
        var directory = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "sheets")).FullName;
        foreach (var (index, page) in pages.Index())
        {
            // The first page has no number and the next ends in -2; slashes become dashes so
            // nested folders give a flat file name.
            var path = Path.Combine(directory, $"{folder.Replace('/', '-')}{(index == 0 ? "" : $"-{index + 1}")}.png");
            File.WriteAllBytes(path, page.EncodePng());
            Console.WriteLine(path);
        }
        // A logged error fails the command even though the pages were written.
        return log.HasErrors ? 1 : 0;
    }

    private sealed class ConsoleLog : ILogSink
    {
        public bool HasErrors { get; private set; }

        public void Write(LogLevel level, string message)
        {
            // Once set, the flag stays set through later messages.
            HasErrors |= level == LogLevel.Error;
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);
        }
    }
}
