namespace Trundale.Content.Props;

/// <summary>Capitals made of a few flat strokes, for signs that are merged into the scenery.</summary>
internal static class BlockLetters
{
    /// <summary>Trade names, which like all signs in the street are not translated.</summary>
    public static readonly string[] ShopNames =
    [
        "CAFE",
        "DELI",
        "FOTO",
        "MILA",
        "TEA",
        "FLORA",
        "LUNA",
        "VITA",
        "KINO",
        "OTTO",
    ];

    // Each glyph is a list of pen paths over a 3 × 3 grid that is numbered like a calculator's keys.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "1793 46",
        ['B'] = "17853 46 631",
        ['C'] = "9713",
        ['D'] = "1786321",
        ['E'] = "9713 45",
        ['F'] = "971 45",
        ['I'] = "82",
        ['K'] = "71 943",
        ['L'] = "713",
        ['M'] = "17593",
        ['N'] = "1739",
        ['O'] = "17931",
        ['P'] = "17964",
        ['R'] = "17964 53",
        ['S'] = "974631",
        ['T'] = "79 82",
        ['U'] = "7139",
        ['V'] = "729",
        ['X'] = "73 91",
    };

    /// <summary>Writes a line that is centred over <paramref name="foot"/> and faces +z.</summary>
    public static void Write(MeshBuilder mesh, string text, Vector3 foot, float height, Paint paint)
    {
        var (advance, thickness) = (height * 0.95f, height * 0.17f);
        foreach (var (i, offset) in Shapes.Spread(advance * text.Length, text.Length).Index())
        {
            if (text[i] == ' ')
                continue;
            foreach (var path in Glyphs[text[i]].Split(' '))
            {
                for (var k = 1; k < path.Length; k++)
                {
                    var (from, to) = (Point(path[k - 1], offset), Point(path[k], offset));
                    var cap = (to - from).Normalized * (thickness / 2);
                    mesh.Stroke(from - cap, to + cap, thickness, paint);
                }
            }
        }

        // Someone who faces the sign reads towards -x.
        Vector3 Point(char key, float offset) =>
            foot + new Vector3(-offset - ((key - '1') % 3 - 1) * height * 0.27f, (key - '1') / 3 * height / 2, 0);
    }
}
