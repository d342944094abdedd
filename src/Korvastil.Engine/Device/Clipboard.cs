/*
 * Forwards each read and write to the running app's host, keeping no copy.
 */
namespace Korvastil.Engine.Device;

public static class Clipboard
{
    public static string Text
    {
        get => App.Current.Host.Clipboard.Text;
        set => App.Current.Host.Clipboard.Text = value;
    }
}
