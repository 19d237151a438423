namespace Trundale.Content.Vehicles;

// Lamps come in mirrored pairs of lenses. A lamp that lights also lays its glow, in one mesh for each kind of lamp that
// is shown only while that lamp is on, and notes its centre for the lamp group.
internal sealed partial class Coachwork
{
    private readonly Dictionary<Lamp, MeshBuilder> glows = [];

    private void TailLamps(Outline right)
    {
        LensPair(Face.Rear, right, Finishes.RedLens, Lamp.Tail);
        Glow(Lamp.Brake, Face.Rear, right, 5);
        Glow(Lamp.Brake, Face.Rear, right.Mirrored, 5);
    }

    private void Indicators(Face end, Outline right)
    {
        if (detail == Detail.Low)
            return;
        LensPair(end, right, Finishes.AmberLens, null);
        Glow(Lamp.Right, end, right, 4);
        Glow(Lamp.Left, end, right.Mirrored, 4);
    }

    private void LensPair(Face end, Outline right, Paint lens, Lamp? lamp, int layer = 3)
    {
        foreach (var outline in new[] { right.Mirrored, right })
        {
            hull.Lay(lenses, end, outline, lens, layer * Layer);
            if (lamp is { } lit)
                Glow(lit, end, outline, layer + 1);
        }
    }

    private void Glow(Lamp lamp, Face end, Outline outline, int layer)
    {
        hull.Lay(GlowMesh(lamp), end, outline, Color.White, layer * Layer);
        blueprint.LampCenters.Add((lamp, hull.Point(end, outline.Center) + hull.Normal(end, outline.Center) * 0.06f));
    }

    private MeshBuilder GlowMesh(Lamp lamp) => glows.TryGetValue(lamp, out var mesh) ? mesh : glows[lamp] = new();
}
