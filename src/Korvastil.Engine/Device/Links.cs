namespace Korvastil.Engine.Device;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public static class Links
{
    /// <summary>
    /// Only http, https and mailto links reach the host. A link refused or not opened is logged and gives false.
    /// </summary>
    public static bool Open(string link)
    {
        if (link.Any(char.IsControl)
            || !Uri.TryCreate(link, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{link}\": only http, https and mailto links are opened.");
            return false;
        }

        var opened = App.Current.Host.OpenLink(uri.AbsoluteUri);
        if (!opened)
            Log.Warning($"No program opened the {uri.Scheme} link.");

        return opened;
    }
}
