using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Drawing;

/// <summary>A 200 x 100 screen with one overlay canvas, whose units are pixels, and a few drawings made to be probed.</summary>
public abstract class DrawingTestBase : IDisposable
{
    private static readonly ContentFiles Art = ContentFiles.Empty
        .With("art/halves.svg", Svg(20, 10, "<path d='M0 0h20v10H0z' fill='#00f'/><path d='M0 0h10v10H0z' fill='#f00'/>"))
        .With("art/disc.svg", Svg(40, 40, "<circle cx='20' cy='20' r='20' fill='#0f0'/>"))
        .With("art/mist.svg", Svg(10, 10, "<path d='M0 0h10v10H0z' fill='#fff' opacity='.2'/>"))
        .With("art/frame.svg", Svg(
            30, 40, "<path d='M0 0h30v40H0z' fill='#f00'/><path d='M10 20h10v10H10z' fill='#00f'/>", "data-slice='10 20 10 10'"))
        .With("art/ring.svg", Svg(100, 100, "<path d='M0 0h100v100H0zM15 15v70h70V15z' fill='#00f'/>"))
        .With("art/card.svg", Svg(120, 80, "<rect width='120' height='80' rx='10' fill='#f00'/>"))
        .With("art/torn.svg", Svg(10, 10, "<path d='M0 0h10v10H0z'></g>"));

    protected DrawingTestBase()
    {
        Game = new TestApp(host => host with { ScreenSize = new Vector2Int(200, 100), Content = Art });
        Root = Scene.Persistent.Add(new Node("Canvas").With(new Canvas()));
    }

    protected TestApp Game { get; }

    protected Node Root { get; }

    public void Dispose() => Game.Dispose();

    protected static string Svg(int width, int height, string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}' {attributes}>{body}</svg>";

    /// <summary>A node that turns about its centre, placed from its parent's bottom left corner.</summary>
    protected static Node Box(float x, float y, float width, float height, params ReadOnlySpan<Component> components) =>
        new Node().Sized(width, height).Anchored(Anchor.BottomLeft, x + width / 2, y + height / 2).With(components);

    protected static Image Picture(string id) => new() { Sprite = Sprite.Load(id) };

    /// <summary>The screen's colours at some points, each as three hexadecimal digits, such as "F00 00F".</summary>
    protected static string ColorsAt(params (int X, int Y)[] points)
    {
        using var picture = Screenshot.Take();
        var colors = points.Select(point => picture.GetPixel(point.X, point.Y).ToHex());
        return string.Join(' ', colors.Select(hex => $"{hex[0]}{hex[2]}{hex[4]}"));
    }
}
