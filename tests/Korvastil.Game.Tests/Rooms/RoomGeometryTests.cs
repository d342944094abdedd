/*
 * Checks the plane geometry under the room zones with figures small enough to work out by hand.
 * Most tests share one concave polygon and call RoomZoneGeometry's static methods on it. The last
 * two go through its users: a zone that switches between rectangle and polygon, and the graphic
 * that turns points into an outline mesh.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Tests.Rooms;

public sealed class RoomGeometryTests
{
    /// <summary>
    /// A 30 by 20 rectangle, listed anticlockwise, with a notch cut from the top edge between x 10
    /// and 20 down to a tip at (15, 5).
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(30, 0), new(30, 20), new(20, 20), new(15, 5), new(10, 20), new(0, 20)];

    [Theory]
    [InlineData(0, 0, 30, 4, 0.01f, true)]
    [InlineData(0, 0, 30.5f, 4, 0.01f, false)]
    [InlineData(1, 1, 28, 10, 0.01f, false)] // The notch's tip is inside it.
    [InlineData(1, 10, 28, 5, 0.01f, false)] // The notch passes right through it.
    [InlineData(1, 10, 28, 1, 1, true)] // Thinner than twice the tolerance: only its corners count.
    public void A_rectangle_lies_in_a_concave_polygon(float x, float y, float width, float height, float tolerance, bool expected) =>
        Assert.Equal(expected, RoomZoneGeometry.ContainsRect(Notched, new Rect(x, y, width, height), tolerance));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Triangles_run_anticlockwise_and_cover_the_polygon_exactly(bool isClockwise)
    {
        Vector2[] polygon = isClockwise ? [.. Enumerable.Reverse(Notched)] : Notched;
        List<int> indices = [];

        RoomZoneGeometry.Triangulate(polygon, indices);

        var areas = indices.Chunk(3).Select(corners => RoomZoneGeometry.SignedArea([.. corners.Select(i => polygon[i])])).ToArray();
        Assert.All(areas, area => Assert.True(area > 0));
        // The rectangle's 600 less the notch's 10 * 15 / 2 = 75.
        Assert.Equal(525, areas.Sum());
    }

    [Fact]
    public void Only_a_proper_crossing_spoils_a_polygon()
    {
        // The second segment only starts on the first, and a touch is no crossing.
        Assert.False(RoomZoneGeometry.SegmentsIntersect(new(0, 0), new(2, 0), new(1, 0), new(1, 5)));
        Assert.True(RoomZoneGeometry.IsSimple(Notched));
        // The first edge meets the third at (0.8, 0.8).
        Assert.False(RoomZoneGeometry.IsSimple([new(0, 0), new(4, 4), new(4, 0), new(0, 1)]));
        // Nothing crosses here, but three points on one line enclose no area.
        Assert.False(RoomZoneGeometry.IsSimple([new(0, 0), new(1, 1), new(2, 2)]));
    }

    [Fact]
    public void The_earlier_of_two_equally_close_edges_wins()
    {
        var edge = RoomZoneGeometry.FindClosestEdge(Notched, new Vector2(33, -4), out var closest, out var distance);

        // The nearest point is the corner (30, 0), 3 across and 4 up, which edges 0 and 1 share.
        Assert.Equal((0, new Vector2(30, 0), 5), (edge, closest, distance));
    }

    [Fact]
    public void A_zone_is_reshaped_with_its_points()
    {
        var zone = new RoomReceiverZone { Id = "top", Rect = new Rect(0, 0, 10, 10) };

        zone.ConvertToPolygon();
        zone.SetBounds(new Rect(10, 0, 40, 5));
        zone.Offset(new Vector2(0, 1));
        Assert.Equal([new(10, 1), new(50, 1), new(50, 6), new(10, 6)], zone.Points);

        zone.ConvertToRect();
        Assert.Equal((false, new Rect(10, 1, 40, 5)), (zone.IsPolygon, zone.Rect));
    }

    [Fact]
    public void An_outline_lies_inside_a_clockwise_polygon_and_its_sharp_corner_is_capped()
    {
        Vector2[] spike = [new(0, 20), new(400, 0), new(0, -20)];
        var outline = new Node().Attach(new RoomZoneShapeGraphic());
        outline.SetOutline(2);
        outline.SetPoints(spike);

        var vertices = outline.Mesh.Vertices.Select(vertex => vertex.Position).ToArray();

        Assert.All(vertices, vertex => Assert.True(RoomZoneGeometry.ContainsPoint(spike, vertex, 0.001f)));
        // The inner corner of so narrow a tip would lie about 40 back from it. The cap stops it at
        // 8, four times the line's width, hence 400 - 8.
        Assert.Contains(new Vector2(392, 0), vertices);
    }
}
