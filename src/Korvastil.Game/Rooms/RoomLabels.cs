namespace Korvastil.Game.Rooms;

internal static class RoomLabels
{
    private static readonly TextStyle Style = TextStyle.Bold with
    {
        Outline = new TextOutline(Color.Black.WithAlpha(200 / 255f), Width: 0.125f),
    };

    /// <summary>One line of bold white text, outlined so that it reads on any part of the room.</summary>
    public static Label Create(string name, float fontSize) =>
        new Node(name).Attach(new Label { Style = Style, FontSize = fontSize, Wraps = false });
}
