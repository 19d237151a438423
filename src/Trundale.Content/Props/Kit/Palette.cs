/*
 * Holds the shared colours and paints, so that props made apart still match. Plain colours are for
 * surfaces that take no light of their own, or for passing to Backlit, which adds a glow of the
 * same colour scaled by its strength: 1 glows in the full colour, 0.5 at half. Changing an entry
 * here alters every prop that uses it.
 */
namespace Trundale.Content.Props;

/// <summary>The finishes that props share, which keeps a town in one key.</summary>
internal static class Palette
{
    public static readonly Color Cream = Color.Hex(0xf3ead6);
    public static readonly Color Stone = Color.Hex(0xa89f8f);
    public static readonly Color Concrete = Color.Hex(0xbdb9b0);
    public static readonly Color Brick = Color.Hex(0xa85a40);
    public static readonly Color Tile = Color.Hex(0xb0553a);
    public static readonly Color Slate = Color.Hex(0x59616c);
    public static readonly Color Copper = Color.Hex(0x5c9884);
    public static readonly Color Wood = Color.Hex(0xa9773f);
    public static readonly Color DarkWood = Color.Hex(0x57402e);
    public static readonly Color Iron = Color.Hex(0x30373a);
    public static readonly Color Steel = Color.Hex(0x8d959b);
    public static readonly Color Red = Color.Hex(0xc8402f);
    public static readonly Color Amber = Color.Hex(0xf0a92e);
    public static readonly Color Blue = Color.Hex(0x2f68ad);
    public static readonly Color Teal = Color.Hex(0x2b7473);
    public static readonly Color Leaf = Color.Hex(0x5d7a38);
    public static readonly Color Lamplight = Color.Hex(0xffcf8a);
    public static readonly Color ColdLight = Color.Hex(0xe6f0ff);

    public static readonly Paint Gold = new(Color.Hex(0xeab63e), 0.5f, Color.Hex(0x4a3510));
    public static readonly Paint Glass = new(Color.Hex(0x3d5266), 0.55f);
    /// <summary>
    /// Copies Glass and changes only its glow, so the two look alike by day. Glass and Lamplight
    /// must stay above this line, because static fields are set in textual order and would still be
    /// empty here.
    /// </summary>
    public static readonly Paint LitGlass = Glass with { NightGlow = Lamplight.Shaded(0.85f) };
    public static readonly Paint Bulb = new(Color.Hex(0xfff3d6), 0, Color.Hex(0xffe6b0));
    public static readonly Paint Water = new(Color.Hex(0x62a6bd), 0.7f, Color.Hex(0x12303c));

    /// <summary>For doors, shutters, awnings and the like.</summary>
    public static readonly Color[] Accents = Of(0xa8382e, 0x2f6b55, 0x2f5c8a, 0xd08c2a, 0x74405c, 0x2b7473);

    /// <summary>
    /// Makes a new array on each call, so keep the result in a field.
    /// </summary>
    public static Color[] Of(params uint[] colours) => Array.ConvertAll(colours, Color.Hex);

    /// <summary>A colour that stays readable at night, like a lit sign.</summary>
    public static Paint Backlit(Color color, float strength = 0.7f) => new(color, 0, color.Shaded(strength));
}
