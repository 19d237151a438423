/*
 * Checks the drive screen by the areas that its widgets report. One test gathers the shown pieces
 * of two HUD layers with Pieces and compares them pair by pair; the other looks through each
 * route's nodes with Descendants and holds the stops inside the route's picture. Both enter the
 * town and press the start of work before they measure anything.
 */
namespace Trundale.Tests;

public sealed class DriveScreenLayoutTests
{
    /// <summary>
    /// With work under way and every car button shown, no piece of the drive's HUD lies over another, and all of them
    /// stay on the screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void NothingOnTheDriveScreenOverlaps(int width, int height)
    {
        using var play = new Playthrough(size: (width, height));
        play.EnterTown();
        play.Do(
            """
            click ButtonStartWork_Click
            click SelectPath 0
            until NGameMenu.Instance.workInfoWindow.IsActiveInHierarchy == true 1
            """
        );
        var menu = NGameMenu.Instance!;
        // The nitro button is switched on by hand so that it takes part in the comparison, and the
        // wait lets the game run on before the areas are read.
        menu.B_Nitro!.Node.SetActive(true);
        play.Do("wait 0.1");

        var pieces = Pieces(menu.normalModeObjects!).Concat(Pieces(menu.Canvasina!)).ToList();
        Assert.Contains(pieces, piece => piece.Name == "Radar");
        // The loops below would pass on an empty list, so the test first makes sure that there is
        // something to compare.
        Assert.True(pieces.Count > 8, string.Join(", ", pieces.Select(piece => piece.Name)));
        // The areas are measured in the HUD's own units, not in window pixels, so one rectangle
        // serves all three window sizes, which share the 16:9 shape.
        var screen = new Rect(0, 0, 1280, 720);
        foreach (var piece in pieces)
            Assert.True(Inside(piece.Area, screen), $"{piece.Name} {piece.Area} is off the screen");
        // Starting j after i compares each pair once and no piece with itself: 9 pieces make 36
        // pairs.
        for (var i = 0; i < pieces.Count; i++)
        for (var j = i + 1; j < pieces.Count; j++)
            Assert.True(
                pieces[i].Area.Intersect(pieces[j].Area).IsEmpty,
                $"{pieces[i].Name} {pieces[i].Area} overlaps {pieces[j].Name} {pieces[j].Area}"
            );
    }

    [Fact]
    public void EveryRouteIsDrawnInsideItsPicture()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do(
            """
            click ButtonStartWork_Click
            wait 0.1
            """
        );
        var routes = TransportPathController.Instance!.busPaths;
        Assert.NotEmpty(routes);
        foreach (var route in routes)
        {
            var picture = Descendants(route.pathSprite!.Node).Single(node => node.Name == "Picture");
            var frame = picture.Get<Widget>()!.Area;
            var stops = picture.Children.Where(node => node.Name == "Stop").Select(node => node.Get<Widget>()!.Area);
            // A route that draws no stops would slip through the loop below, so the count is
            // checked first.
            Assert.Equal(route.stops.Length, stops.Count());
            foreach (var stop in stops)
                Assert.True(Inside(stop, frame), $"{route.Node.Name}: a stop at {stop} is outside {frame}");
        }
    }

    /// <summary>
    /// Touching edges count as inside, and the slack forgives rounding: against a right edge of
    /// 1280, 1280.005 passes and 1280.02 does not.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer, float slack = 0.01f) =>
        inner.X >= outer.X - slack
        && inner.Y >= outer.Y - slack
        && inner.Right <= outer.Right + slack
        && inner.Bottom <= outer.Bottom + slack;

    /// <summary>
    /// Walks the whole tree below the node, each child ahead of its own children; the node itself
    /// is left out.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>The shown top-level pieces of a HUD layer, each as the area its content fills.</summary>
    private static IEnumerable<(string Name, Rect Area)> Pieces(Node layer) =>
        layer
            .Children.Where(child => child.IsActiveInHierarchy)
            .Select(child => (child.Name, Area: child.Get<Widget>()?.Area ?? default))
            .Where(piece => !piece.Area.IsEmpty);
}
