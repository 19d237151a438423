using Trundale.Content.Vehicles;

namespace Trundale.Content.Work;

/// <summary>Lit amber route signs: the number at the left of each board, the name beside it.</summary>
// A board's forward axis points at the reader, so the reader's left is the board's +x.
public static class RouteSigns
{
    /// <summary>The number's share of a sign's width.</summary>
    private const float NumberShare = 0.24f;

    /// <summary>The dark gap between the number and the scrolling name, as a share of the width, so that a name
    /// sliding in never reads as part of the number.</summary>
    private const float GapShare = 0.05f;

    /// <summary>The name's share of a sign's height: a scrolling name reads best nearly as tall as the board.</summary>
    private const float NameShare = 0.8f;

    /// <summary>Metres in front of the board, so the letters never sink into it.</summary>
    private const float Lift = 0.004f;

    private static readonly Color Amber = new(1, 0.72f, 0.2f);

    public static void Add(Node root, VehicleModel model)
    {
        foreach (var anchor in model.RouteSigns)
        {
            var (width, height) = (anchor.Size.X, anchor.Size.Y);
            var numberWidth = width * NumberShare;
            var number = Text(anchor.Node, "Number", new Vector2(numberWidth, height), width / 2 - numberWidth / 2);
            var nameWidth = width - numberWidth - width * GapShare;
            var name = Text(
                anchor.Node,
                "Name",
                new Vector2(nameWidth, height * NameShare),
                -width / 2 + nameWidth / 2,
                scrolls: true
            );
            name.Node.Add<RouteNameMoving>();
            anchor.Node.Add(new RouteDisplay { NumberText = number, RouteNameText = name });
        }
        root.Add<RouteDisplayControl>();
    }

    private static WorldText Text(Node board, string name, Vector2 size, float x, bool scrolls = false) =>
        board
            .AddChild(name, new Vector3(x, 0, Lift))
            .Add(new WorldText(size, glows: true, scrolls: scrolls) { Color = Amber });
}
