/*
 * Builds a 512 by 512 picture by summing five layers of smoothed random values, each with twice
 * the cells across and 0.48 times the weight of the one before. Create owns the running sum, a
 * float array that AddOctave adds to, and then packs it into the red and green bytes. Cell indexes
 * and the shading step wrap at the edges, so the picture joins up with itself when repeated.
 */
namespace Trundale.Desktop.Drawing;

/// <summary>The tiling picture that clouds are cut from: red is their density, green the same a step aside, for shading.</summary>
internal static class CloudNoise
{
    private const int Pixels = 512;
    private const int CoarsestCells = 8;
    private const int Octaves = 5;
    private const float Persistence = 0.48f;
    private const int ShadeStepPixels = 5;

    public static Texture Create()
    {
        var random = new SeededRandom(11);
        var density = new float[Pixels * Pixels];
        // Starting at 0.52 makes the weights 0.52, 0.25, 0.12 and so on add up to 1 - 0.48^5,
        // about 0.97.
        var weight = 1 - Persistence;
        for (var octave = 0; octave < Octaves; octave++, weight *= Persistence)
            AddOctave(density, CoarsestCells << octave, weight, random);

        var texture = new Texture("clouds", Pixels, Pixels) { Repeats = true };
        for (var i = 0; i < density.Length; i++)
        {
            texture.Pixels[4 * i] = (byte)(255 * density[i]);
            texture.Pixels[4 * i + 1] = (byte)(255 * density[(i + ShadeStepPixels * Pixels) % density.Length]);
        }
        return texture;
    }

    private static void AddOctave(float[] density, int cells, float weight, SeededRandom random)
    {
        var corners = new float[cells * cells];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = random.Value;
        // Has to divide evenly: 8 to 128 cells give 64 down to 4 pixels each.
        var cellPixels = Pixels / cells;
        for (var i = 0; i < density.Length; i++)
        {
            var (column, x) = Math.DivRem(i % Pixels, cellPixels);
            var (row, y) = Math.DivRem(i / Pixels, cellPixels);
            var across = Scalar.SmoothStep((float)x / cellPixels);
            var down = Scalar.SmoothStep((float)y / cellPixels);
            density[i] +=
                weight * float.Lerp(Along(row, column, across), Along((row + 1) % cells, column, across), down);
        }

        float Along(int row, int column, float share) =>
            float.Lerp(corners[row * cells + column], corners[row * cells + (column + 1) % cells], share);
    }
}
