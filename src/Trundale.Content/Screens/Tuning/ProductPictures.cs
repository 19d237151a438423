using System.Globalization;
using System.Text;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Screens;

/// <summary>The workshop's drawn pictures of its products, on the icons' grid of 24 by 24.</summary>
internal static class ProductPictures
{
    /// <summary>A car in profile, filled, for the tile tint to paint.</summary>
    public static Icon Paint { get; } =
        Icon.FromPaths(
            "",
            "M2 16.5V13.5Q2 12 3.5 11.6L7 10.8L9.6 7.6Q10.4 6.8 11.6 6.8H16Q17.2 6.8 18 7.8L19.6 10.4L21 10.9Q22 11.3 22 12.6V16.5Z"
                + Ring(7, 17, 2.4f)
                + Ring(17, 17, 2.4f)
        );

    /// <summary>A side window in its frame; the tint shows through the pane.</summary>
    public static Icon Glass { get; } =
        Icon.FromPaths("M3 18L7 7H19Q21 7 21 9V18Z", "M5.3 16.5L8.1 8.5H18.6Q19.5 8.5 19.5 9.4V16.5Z", 1.6f);

    public static Icon Stock { get; } = Icon.FromPaths("M3 15H21M5 15V18M19 15V18", "", 2);

    public static Icon Spoiler(float height, float chord, bool hasEndPlates)
    {
        // One metre of the car is 40 units of the grid.
        const float Scale = 40;
        var (top, width) = (15 - height * Scale, MathF.Max(chord * Scale, 5));
        var lines = Invariant($"M3 19H21M8 19V{top + 1}M16 19V{top + 1}");
        var wing = Invariant(
            $"M{12 - width / 2 - 3} {top}H{12 + width / 2 + 3}L{12 + width / 2 + 2} {top + 2.2f}H{12 - width / 2 - 2}Z"
        );
        if (hasEndPlates)
            wing += Invariant(
                $"M{12 - width / 2 - 4} {top - 2}h1.4v5h-1.4ZM{12 + width / 2 + 2.6f} {top - 2}h1.4v5h-1.4Z"
            );
        return Icon.FromPaths(lines, wing, 1.8f);
    }

    /// <summary>The rim seen from the side: tyre, rim edge, hub and spokes as the design has them.</summary>
    public static Icon Rim(Rim rim)
    {
        const float Tyre = 10.5f;
        var edge = Tyre * rim.Radius;
        var lines = new StringBuilder(Ring(12, 12, Tyre) + Ring(12, 12, edge));
        if (rim.HasWhiteWall)
            lines.Append(Ring(12, 12, (Tyre + edge) / 2));
        for (var i = 0; i < rim.Spokes; i++)
        {
            var angle = i * MathF.Tau / rim.Spokes;
            foreach (var lean in rim.IsForked ? [rim.Lean, -rim.Lean] : new[] { rim.Lean })
            {
                var (root, tip) = (Around(angle, edge * rim.Hub * 1.2f), Around(angle + lean, edge * 0.96f));
                lines.Append(Invariant($"M{root.X} {root.Y}L{tip.X} {tip.Y}"));
            }
        }
        var hub = Ring(12, 12, MathF.Max(1.2f, edge * rim.Hub * 0.8f));
        return Icon.FromPaths(lines.ToString(), hub, rim.Spokes > 10 ? 1 : 1.6f);
    }

    private static Vector2 Around(float angle, float radius) =>
        new(12 + MathF.Sin(angle) * radius, 12 - MathF.Cos(angle) * radius);

    private static string Ring(float x, float y, float radius) =>
        Invariant(
            $"M{x - radius} {y}A{radius} {radius} 0 1 0 {x + radius} {y}A{radius} {radius} 0 1 0 {x - radius} {y}Z"
        );

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
