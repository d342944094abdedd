using System.Text;
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Analytics;

/// <summary>
/// Notes an analytics client's calls in the data directory, one JSON object a line. A full file takes the place of the
/// previous one, so the two together stay within twice <paramref name="maxBytes"/>.
/// </summary>
public sealed class CallJournal(string path, int maxBytes = 1 << 20)
{
    private bool _isFailing;

    /// <param name="arguments">An object whose members go into the line.</param>
    public void Write(string call, object arguments)
    {
        var entry = new JObject { ["time"] = DeviceClock.UtcNow.ToString("O"), ["call"] = call };
        entry.Add(SaveJson.ToToken(arguments).Children());
        try
        {
            Append(Encoding.UTF8.GetBytes(SaveJson.Serialize(entry) + '\n'));
            _isFailing = false;
        }
        catch (IOException failure)
        {
            // A full disk must neither stop the game nor flood its log.
            if (!_isFailing)
                Log.Warning($"[Analytics] Failed to write {path}: {failure.Message}");
            _isFailing = true;
        }
    }

    private void Append(byte[] line)
    {
        if (DataFiles.SizeOf(path) + line.Length > maxBytes)
            DataFiles.Move(path, path + ".old");
        DataFiles.Append(path, line);
    }
}
