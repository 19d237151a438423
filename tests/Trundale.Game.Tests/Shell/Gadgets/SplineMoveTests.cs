/*
 * Checks the arc that SplineMove draws between two points and the row of markers along it. Each
 * test builds a host, moves the ends of the arc and runs frames, since the control point and
 * markers are read only after a frame has passed. The curve is quadratic, so its middle reaches
 * half the height of the control point.
 */
namespace Trundale.Tests;

public sealed class SplineMoveTests
{
    private static readonly Template Marker = new("Marker", _ => { });

    [Fact]
    public void TheArcRisesByHalfItsLengthAndItsMarkersFollowTheTarget()
    {
        using var game = new TestHost();
        var target = new Node("Target") { Position = new Vector3(0, 0, 40) };
        var arc = new Node("Arc") { Position = new Vector3(0, 0, 0) }.Add(
            new SplineMove
            {
                target = target,
                SpheresCount = 20,
                displayPreview = true,
                sphere = Marker,
            }
        );
        game.RunFrames();
        // The ends are 40 apart, so the control point is their middle (0, 0, 20) raised by 20.
        Assert.Equal(new Vector3(0, 20, 20), arc.center);
        Assert.Equal(20, arc.Markers.Count);
        // Twenty markers stand a twentieth apart, from the start up to just short of the target.
        Assert.Equal(Vector3.Zero, arc.Markers[0].Position);
        AssertNear(arc.PointAt(0.5f), arc.Markers[10].Position);
        // A quarter of the start, half of the control point and a quarter of the target give (0,
        // 10, 20).
        AssertNear(new Vector3(0, 10, 20), arc.Markers[10].Position);
        AssertNear(arc.PointAt(0.95f), arc.Markers[19].Position);

        target.Position = new Vector3(30, 0, 40);
        game.RunFrames();
        // The distance is now 50 (30 across, 40 along), so the middle (15, 0, 20) rises by 25.
        Assert.Equal(new Vector3(15, 25, 20), arc.center);
        AssertNear(arc.PointAt(0.5f), arc.Markers[10].Position);

        arc.HidePreview();
        // Moving the target after hiding proves that a frame no longer lays the markers out.
        target.Position = new Vector3(0, 0, 10);
        game.RunFrames();
        Assert.All(arc.Markers, marker => Assert.Equal(SplineMove.Parked, marker.Position));
    }

    [Fact]
    public void WithoutAPreviewNoMarkersAreMadeUntilItIsShown()
    {
        using var game = new TestHost();
        var start = new Node("Start") { Position = new Vector3(5, 0, 0) };
        var arc = new Node("Arc") { Position = new Vector3(5, 0, 0) }.Add(
            new SplineMove
            {
                start = start,
                targetPos = new Vector3(5, 0, 0),
                SpheresCount = 10,
                sphere = Marker,
            }
        );
        game.RunFrames();
        Assert.Empty(arc.Markers);
        // At no distance the control point is the target itself.
        Assert.Equal(new Vector3(5, 0, 0), arc.center);

        arc.ShowPreview();
        start.Position = new Vector3(-5, 0, 0);
        game.RunFrames();
        Assert.Equal(10, arc.Markers.Count);
        AssertNear(new Vector3(-5, 0, 0), arc.Markers[0].Position);
    }

    /// <summary>
    /// Whole tens decide the step from ten up: 25 counts as two tens, so 1 / 20 = 0.05. Below ten
    /// it is one divided by the count, and zero gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1f)]
    [InlineData(20, 0.05f)]
    [InlineData(25, 0.05f)]
    [InlineData(40, 0.025f)]
    [InlineData(5, 0.2f)]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    public void MarkersStandATenthApartForEachWholeTenAndFewerAreSpreadEvenly(int count, float step) =>
        Assert.Equal(step, SplineMove.StepBetween(count), 5);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}.");
}
