using System.Globalization;
using System.Xml;
using Korvastil.Engine.Assets;
using SkiaSharp;
using Svg.Skia;

namespace Korvastil.Engine.Drawing;

/// <summary>An SVG file. Opening it reads only the root element; the drawing is parsed when it is first painted.</summary>
internal sealed class SvgArtwork : Artwork
{
    private readonly ContentFile _file;
    private readonly string _path;
    private readonly Lazy<SKPicture> _picture;

    /// <exception cref="ContentException">The root element is not that of a drawing.</exception>
    public SvgArtwork(ContentFile file, string path)
    {
        (_file, _path) = (file, path);
        var (viewBox, slice) = ReadRoot();
        if (ReadNumbers(viewBox) is not [_, _, > 0 and var width, > 0 and var height])
            throw Fault("It needs a viewBox of four numbers with a positive size.");
        Size = new Vector2(width, height);
        Border = slice is null ? default : ReadBorder(slice);
        _picture = new Lazy<SKPicture>(Parse);
    }

    public override Vector2 Size { get; }

    public SliceBorder Border { get; }

    public override bool IsShared => true;

    public override void Prepare() => _ = _picture.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    private (string? ViewBox, string? Slice) ReadRoot()
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(_file.ReadBytes()));
            reader.MoveToContent();
            return (reader.GetAttribute("viewBox"), reader.GetAttribute("data-slice"));
        }
        catch (XmlException exception)
        {
            throw Fault($"It is not an SVG file: {exception.Message}");
        }
    }

    private static float[] ReadNumbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
    ];

    private SliceBorder ReadBorder(string slice) =>
        ReadNumbers(slice) is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
        && left + right < Size.X && top + bottom < Size.Y
            ? new SliceBorder(left, top, right, bottom)
            : throw Fault("It needs a data-slice of four margins that leave a middle to stretch.");

    // The picture is recorded anew so that it outlives the parsed document, which is many times larger, and so that it has
    // an index by which painting a part of it skips the rest.
    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        var drawing = Load(svg) ?? throw Fault("It can't be drawn.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y), useRTree: true);
        canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
        drawing.Playback(canvas);
        return recorder.EndRecording();
    }

    private SKPicture? Load(SKSvg svg)
    {
        try
        {
            return svg.Load(new MemoryStream(_file.ReadBytes()));
        }
        catch (XmlException exception)
        {
            throw Fault($"It is not an SVG file: {exception.Message}");
        }
    }

    private ContentException Fault(string problem) => new(new ContentFault(_path, "", problem));
}
