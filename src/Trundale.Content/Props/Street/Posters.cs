/*
 * Paints a small landscape and a word onto a mesh that belongs to the caller. Paint picks a design
 * by seed, moves the mesh's origin to the foot of the poster, and places everything as a share of
 * its size. Flat shapes are stacked in thin layers towards the viewer, so their z values decide
 * what covers what.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>Advertisements in flat colours, lit at night.</summary>
internal static class Posters
{
    private static readonly (string Word, Color[] Colours)[] Designs =
    [
        ("TOUR", Palette.Of(0x7fb8d8, 0xfbe08a, 0x3f7a5c)),
        ("CAFE", Palette.Of(0xe9a75a, 0xfff0d0, 0x7a3d2a)),
        ("KINO", Palette.Of(0x35406e, 0xf3e3b0, 0xb8453c)),
        ("RADIO", Palette.Of(0xd9604a, 0xf8c95a, 0x28565e)),
    ];

    /// <summary>A sun between two hills, over a word.</summary>
    public static void Paint(MeshBuilder mesh, Vector3 foot, Vector2 size, int seed)
    {
        // The cast keeps the index in range for negative seeds: -1 becomes 4294967295, which
        // leaves 3.
        var (word, colours) = Designs[(uint)seed % Designs.Length];
        var (sky, sun, land) = (Palette.Backlit(colours[0]), Palette.Backlit(colours[1]), Palette.Backlit(colours[2]));
        // The hills lie two layers out and the sun one, so the hills cover its lower edge.
        var (x, band, z) = (size.X / 2, size.Y * 0.36f, Layer * 2);
        using var placed = mesh.At(foot);
        mesh.Panel(Vector3.Up * band, size.X, size.Y - band, sun, sky);
        mesh.Disc(new(-x * 0.2f, size.Y * 0.68f, Layer), MathF.Min(size.X, size.Y) * 0.2f, sun);
        mesh.Triangle(new(-x * 0.3f, band, z), new(x, band, z), new(x * 0.5f, size.Y * 0.78f, z), land);
        mesh.Triangle(new(-x, band, z), new(0, band, z), new(-x * 0.65f, size.Y * 0.6f, z), land);
        mesh.Panel(Vector3.Zero, size.X, band, land);
        // The letters take the smaller of two limits, the band's height and the width per letter.
        // On a poster 2 wide and 3 high, RADIO gets 0.36 from its width, not 0.63 from the band.
        BlockLetters.Write(
            mesh,
            word,
            new(0, band * 0.22f, Layer),
            MathF.Min(band * 0.58f, size.X / word.Length * 0.9f),
            sun
        );
    }
}
