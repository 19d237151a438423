/*
 * Builds what a bus driver needs on the HUD: a button for the doors, a circle that fills while
 * something is held, and a window for choosing a route. Build adds the first two only if the
 * driving HUD exists, then makes the window with a card per route and links the menu's work events
 * to the controllers. The nodes are stored in fields of the menu, the path controller and each
 * route, through which other code shows, hides and locks them. RouteCard draws each route's small
 * map with RoutePicture.
 */
using System.Globalization;

namespace Trundale.Content.Screens;

/// <summary>The route work's screens: the route window, the door button and the hold circle over the road.</summary>
public static class WorkScreens
{
    private const float WindowWidth = 760;
    private const float RouteRowHeight = 86;
    private const float PictureSize = 70;
    private const float PictureMargin = 10;

    // The space between a figure and its unit.
    private const float WordGap = 5;
    private const float StopDot = 5;
    private const float FirstStopDot = 8;
    private const float DoorButtonWidth = 240;
    private const float DoorButtonAbove = 150;
    private const float CircleSize = 84;

    /// <summary>
    /// The routes and their stops must be loaded before this runs, since cards, lengths and maps
    /// are drawn once from them and not refreshed.
    /// </summary>
    public static void Build(NGameMenu menu, TransportPathController paths)
    {
        var canvas = menu.Node;
        if (menu.normalModeObjects is { } drive)
        {
            DoorButton(drive, menu);
            HoldCircle(drive, menu);
        }
        RouteWindow(canvas, paths);
        // Instance is read when the event fires, so the controllers may come into being after this
        // call. If one is missing, or no bus is current, the request does nothing.
        menu.WorkStartRequested += () => WorkController.Instance?.StartWork_Click();
        menu.WorkEndRequested += () => BusController.Instance?.currentBus?.OnPlayerExitFromDriver();
        menu.WorkCompletedConfirmed += () => WorkController.Instance?.WorkCompleted();
    }

    private static void DoorButton(Node drive, NGameMenu menu)
    {
        var button = drive.Button(
            "OpenDoors",
            Weight.Primary,
            Icons.Doors,
            Place.Bottom(0, DoorButtonAbove, DoorButtonWidth, Theme.ControlHeight)
        );
        // The tooltip is a function, so the text and the key's name are looked up when it is asked
        // for and follow a change of language.
        button.Tooltip = () => $"{Localizator.Text("OpenDoors")}  [{KeyNames.Of(Key.E)}]";
        button.Node.SetActive(false);
        menu.B_OpenBusDoor = button;
    }

    private static void HoldCircle(Node drive, NGameMenu menu)
    {
        var (circle, fill) = drive.FillingCircle(
            "Hold circle",
            Place.Bottom(0, DoorButtonAbove - 10, CircleSize, CircleSize)
        );
        // Both icons sit in the middle of the same circle, so only one may be visible. Doors are
        // the starting choice; code that shows the pump must hide the doors.
        var doors = circle.Node.Icon(Icons.Doors, 30, Theme.Text, Place.Centre(0, 0, 30, 30));
        var pump = circle.Node.Icon(Icons.Fuel, 30, Theme.Text, Place.Centre(0, 0, 30, 30));
        pump.Node.SetActive(false);
        circle.Node.SetActive(false);
        (menu.spriteCircle, menu.spriteFillAmontCircle) = (circle, fill);
        (menu.spriteCircleDoorsIcon, menu.spriteCircleFuelIcon) = (doors.Node, pump.Node);
    }

    private static void RouteWindow(Node canvas, TransportPathController paths)
    {
        var window = canvas.Window("ChooseRoute", WindowWidth, close: paths.ClosePathWindow);
        paths.selectPathWindow = window.Root;
        window.Body.Paragraph("ChooseRouteText", Theme.TextSmall).Tinted(Theme.Muted);
        var list = window.Body.Grid(2, Place.Item(), Theme.GapSmall);
        // The number is the route's position in busPaths, starting at 0. It is passed on for the
        // click, while the card shows it plus one.
        for (var number = 0; number < paths.busPaths.Length; number++)
            RouteCard(list, paths, paths.busPaths[number], number);
    }

    private static void RouteCard(Node list, TransportPathController paths, TransportPath route, int number)
    {
        // The click sends the index that RouteIndexOf gives for a bus route, not the bare
        // position, so SelectPath must be given numbers made the same way.
        var button = list.BlankButton($"Route {number + 1}", Place.Item(0, RouteRowHeight))
            .OnClick(paths.SelectPath, TransportPathController.RouteIndexOf(number, TypeWork.Bus));
        var row = button.Node.Row(Place.Fill(8), Theme.Gap);
        RoutePicture(row, route);
        var texts = row.Column(Place.Grow(), 2);
        var head = texts.Row(Place.Item(0, 26), Theme.GapSmall);
        head.Icon(Icons.Route, 20, Theme.Accent);
        // Words and figures are labels of their own, so that a change of language reaches the words.
        head.Text("Route", Theme.TextBody).Bold();
        head.Label($"{number + 1}", Theme.TextBody).Bold();
        // A route without stops gets two empty names, and a route with one stop shows that stop at
        // both ends, so neither case reads outside the array.
        var first = route.stops.FirstOrDefault()?.stopName ?? "";
        var last = route.stops.Length > 1 ? route.stops[^1].stopName : first;
        var ends = texts.Row(Place.Item(0, 20), WordGap);
        ends.Text(first, Theme.TextSmall).Tinted(Theme.Muted);
        ends.Label("–", Theme.TextSmall).Tinted(Theme.Muted);
        ends.Text(last, Theme.TextSmall).Tinted(Theme.Muted);
        var figures = texts.Row(Place.Item(0, 22), Theme.Gap);
        Figure(figures, $"{route.stops.Length}", "StopsCount");
        // One decimal is kept, with the decimal sign of the current culture: 12.3 or 12,3. It is
        // formatted once, so a later change of culture does not alter the figure.
        Figure(figures, (route.lengthMetres / 1000).ToString("0.0", CultureInfo.CurrentCulture), "Kilometres");
        route.pathSprite = button;
        // The lock is a child of the card's button and starts hidden, so a route looks open until
        // other code shows it.
        route.pathBlockSprite = button.Node.Icon(Icons.Lock, 24, Theme.Bad, Place.TopRight(6, 6, 24, 24)).Node;
        route.pathBlockSprite.SetActive(false);
    }

    private static void Figure(Node figures, string value, string unitKey)
    {
        var pair = figures.Row(Place.Item(), WordGap);
        pair.Label(value, Theme.TextSmall);
        pair.Text(unitKey, Theme.TextSmall);
    }

    /// <summary>The route's loop with its stops, drawn centred in a square, north up.</summary>
    private static void RoutePicture(Node row, TransportPath route)
    {
        var frame = row.Put(
            "Picture",
            new Sprite { Color = Theme.Night, Radius = 10 },
            Place.Item(PictureSize, PictureSize)
        );
        // The map is seen from above: X runs right, and Z is negated so that smaller Z, which is
        // north here, comes out higher.
        var points = route.stops.Select(stop => new Vector2(stop.Node.Position.X, -stop.Node.Position.Z)).ToArray();
        // One point makes no line, and Aggregate throws on an empty array, so such a route keeps
        // an empty frame.
        if (points.Length < 2)
            return;
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var middle = (min + max) / 2;
        // The longer side is fitted to 70 - 2 * 10 = 50 units, keeping the shape: stops spread
        // over 1000 by 400 get a scale of 0.05 and a drawing of 50 by 20. The lower bound of 1
        // prevents a division by zero when all stops share one place.
        var scale = (PictureSize - 2 * PictureMargin) / MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1);
        // The strip draws from the frame's centre with y up.
        Vector2 Fit(Vector2 p) => (p - middle) * scale;
        var line = frame.Node.Put("Line", new LineStrip { Color = Theme.Accent, Width = 2.5f }, Place.Fill());
        // The first point is added again at the end to close the loop.
        line.SetPoints([.. points.Select(Fit), Fit(points[0])]);
        for (var i = 0; i < points.Length; i++)
        {
            // Fit gives y upwards, as the line wants it, but the dots are placed with y downwards,
            // hence the minus sign below. Without it the dots would mirror away from the line.
            var at = Fit(points[i]);
            var size = i == 0 ? FirstStopDot : StopDot;
            frame.Node.Put(
                "Stop",
                new Sprite { Color = i == 0 ? Theme.Text : Theme.Accent, Radius = Sprite.Round },
                Place.Centre(at.X, -at.Y, size, size)
            );
        }
    }
}
