/*
 * Checks plane geometry and interpolation with figures small enough to verify by hand. The tests
 * call static helpers and share nothing. Most of the rows sit close to a boundary or use a
 * degenerate shape, where a simpler formula would give another answer.
 */
namespace Quorvane.Simulation.Tests.Util;

public sealed class GeometryTests
{
    /// <summary>
    /// At (1, 5) the circle lies inside without touching an edge. At (2.8, 10.8) it is 0.8 past the
    /// corner both ways, so 1.13 away, and misses with its radius of 0.9.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(0, 10.5f, true)]
    [InlineData(0, 11.5f, false)]
    [InlineData(2.8f, 10.8f, false)]
    public void ACircleHitsARectangleWhereverOnTheMapItLies(float x, float y, bool hits)
    {
        foreach (var origin in new[] { default, new Vector2(170.3f, -190.7f) })
        {
            Vector2 Place(float right, float up) => origin + new Vector2(right, up).Rotate(0.7f);
            Vector2[] rectangle = [Place(0, 0), Place(2, 0), Place(2, 10), Place(0, 10)];

            Assert.Equal(hits, GeometryUtils.CheckCircleConvexPolygonIntersection(Place(x, y), 0.9f, rectangle));
        }
    }

    [Theory]
    [InlineData(7, 0, false)]
    [InlineData(0.5f, 0.5f, true)]
    public void ACollapsedPolygonIsHitOnlyWhereItsCornersLie(float x, float y, bool hits)
    {
        var corner = new Vector2(40, -12);
        Vector2[] collapsed = [corner, corner, corner, corner];

        // Edges without length give cross products of zero, so comparing signs alone would put any
        // point inside.
        Assert.False(GeometryUtils.CheckPointInsideConvexPolygon(corner + new Vector2(x, y), collapsed));
        Assert.Equal(hits, GeometryUtils.CheckCircleConvexPolygonIntersection(corner + new Vector2(x, y), 0.9f, collapsed));
    }

    [Fact]
    public void SegmentsCrossOnlyWithinTheirEnds()
    {
        Assert.True(GeometryUtils.LineSegmentsIntersection2D(new(0, 0), new(4, 4), new(0, 2), new(4, 2), out var crossing));
        Assert.Equal(new Vector2(2, 2), crossing);
        Assert.False(GeometryUtils.LineSegmentsIntersection2D(new(0, 0), new(4, 4), new(0, 2), new(1, 2), out _));
        // These two are parallel, so there is no crossing to find.
        Assert.False(GeometryUtils.LineSegmentsIntersection2D(new(0, 0), new(4, 4), new(1, 0), new(5, 4), out _));
    }

    /// <summary>
    /// The leg of 13 becomes three parts of 4.33, the leg of 2 stays whole, and the starting point
    /// is left out.
    /// </summary>
    [Fact]
    public void LongLegsOfAPathAreDividedEvenly() =>
        Assert.Equal(
            [4.33f, 8.67f, 13, 15],
            GeometryUtils.CreatePathWithCorners([new(0, 0), new(0, 13), new(0, 15)]).Select(p => MathF.Round(p.Y, 2)));

    /// <summary>
    /// Beyond the ends the nearest segment continues: from (20, 30) its slope of 2 gives 50 at 30.
    /// </summary>
    [Theory]
    [InlineData(-5, -5)]
    [InlineData(15, 20)]
    [InlineData(30, 50)]
    public void InterpolationSortsItsPointsAndExtrapolates(float x, float y) =>
        Assert.Equal(y, UtilsMath.LinearInterpolate([new(20, 30), new(0, 0), new(10, 10)], x, -1));
}
