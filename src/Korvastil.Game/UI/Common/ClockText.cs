using System.Globalization;

namespace Korvastil.Game.UI.Common;

public static class ClockText
{
    /// <summary>Shows a span as "30:05:07", with as many hours as it has. Cheap enough for every frame.</summary>
    public static void ShowClock(this Label label, TimeSpan span)
    {
        Span<char> text = stackalloc char[24];
        var hours = (long)span.TotalHours;
        text.TryWrite(CultureInfo.InvariantCulture, $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}", out var length);
        label.SetText(text[..length]);
    }
}
