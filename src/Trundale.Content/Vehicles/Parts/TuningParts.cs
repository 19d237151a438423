/*
 * Holds the catalogue of rims and spoilers as tables of numbers and turns them into meshes once,
 * when the class is first used. Static initialisers run from top to bottom, so the colours must
 * stand above Designs, Designs above Rims, and SpoilerShapes above Spoilers. A part is known by
 * its place in its list, which the tables and the meshes share.
 */
namespace Trundale.Content.Vehicles;

/// <summary>The meshes that the workshop sells, plainest first.</summary>
public static class TuningParts
{
    private static readonly Color Silver = Color.Hex(0xd5dade);
    private static readonly Color Graphite = Color.Hex(0x5a6068);
    private static readonly Color Gold = Color.Hex(0xdcb04a);

    /// <summary>
    /// A lean must stay within Radius - 0.07, the inner edge of the rim, or the spoke's length
    /// becomes NaN. The "moon" has no spokes; its hub of 0.62 reaches past the inner edge at 0.61
    /// and so covers the whole opening.
    /// </summary>
    private static readonly Rim[] Designs =
    [
        new("whitewall", Silver, 0.58f, 0.42f, 8, 0.26f, HasWhiteWall: true),
        new("five spoke", Silver, 0.72f, 0.17f, 5, 0.17f),
        new("steel", Graphite, 0.62f, 0.4f, 10, 0.24f),
        new("cross", Color.White, 0.66f, 0.2f, 4, 0.24f),
        new("trefoil", Silver, 0.7f, 0.24f, 3, 0.34f),
        new("rally", Color.White, 0.7f, 0.2f, 12, 0.08f),
        new("twin five", Graphite, 0.76f, 0.16f, 5, 0.07f, 0.12f, IsForked: true),
        new("turbine", Silver, 0.75f, 0.22f, 11, 0.11f, 0.3f),
        new("moon", Silver, 0.68f, 0.62f, 0, 0),
        new("red star", Color.Hex(0xcf2f2a), 0.77f, 0.15f, 6, 0.12f),
        new("wire", Silver, 0.62f, 0.18f, 14, 0.025f, 0.22f, IsForked: true, HasWhiteWall: true),
        new("gold lattice", Gold, 0.79f, 0.18f, 9, 0.05f, 0.22f, IsForked: true),
    ];

    /// <summary>The designs of <see cref="Rims"/>, in the same order, for their pictures.</summary>
    internal static IReadOnlyList<Rim> RimDesigns => Designs;

    /// <summary>The spoilers' heights over their mount and chords, in metres, in the order of <see cref="Spoilers"/>.</summary>
    internal static IReadOnlyList<(float Height, float Chord, bool HasEndPlates)> SpoilerShapes { get; } =
    [(0, 0.16f, false), (0.1f, 0.2f, false), (0.18f, 0.24f, true), (0.32f, 0.32f, true)];

    /// <summary>Whole wheels of radius 1, for <see cref="WheelModel.Rim"/>.</summary>
    public static IReadOnlyList<Mesh> Rims { get; } = [.. Designs.Select(WheelMeshes.Build)];

    /// <summary>White, to be drawn with the body's material at <see cref="VehicleModel.SpoilerMount"/>.</summary>
    public static IReadOnlyList<Mesh> Spoilers { get; } =
    [
        Spoiler("lip", SpoilerShapes[0], pitch: 28),
        Spoiler("bridge", SpoilerShapes[1], pitch: 8),
        Spoiler("touring wing", SpoilerShapes[2], pitch: 10),
        Spoiler("racing wing", SpoilerShapes[3], pitch: 14),
    ];

    private static Mesh Spoiler(string name, (float Height, float Chord, bool HasEndPlates) shape, float pitch)
    {
        var (height, chord, hasEndPlates) = shape;
        const float Span = 1.42f;
        var mesh = new MeshBuilder();
        // The tilt applies to the blade and its end plates only; the block ends before the struts,
        // which stay upright.
        using (mesh.At(new(0, height + 0.03f, -0.04f), Quaternion.Euler(pitch, 0, 0)))
        {
            mesh.TaperedBox(
                Vector3.Zero,
                new(Span, chord),
                new(Span, chord * 0.6f),
                0.03f,
                Finishes.Enamel(Color.White)
            );
            if (hasEndPlates)
                mesh.BothSides(() =>
                    mesh.Box(new(Span / 2, 0.02f, 0), new(0.02f, 0.13f, chord * 1.15f), Finishes.Plastic)
                );
        }
        // The struts start 3 cm below the mount and end at height + 0.03, where the blade begins:
        // for the racing wing, from -0.03 to 0.35.
        mesh.BothSides(() =>
            mesh.TaperedBox(
                new(0.45f, -0.03f, -0.03f),
                new(0.04f, 0.14f),
                new(0.03f, 0.08f),
                height + 0.06f,
                Finishes.Plastic
            )
        );
        return mesh.Build(name);
    }
}
