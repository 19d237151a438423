/*
 * Holds the fixed paints that the bodywork code picks from, so that a material looks alike on each
 * vehicle, and makes glossy paint from a given colour through Enamel.
 */
namespace Trundale.Content.Vehicles;

/// <summary>The materials that all vehicles share.</summary>
internal static class Finishes
{
    public const float PaintGloss = 0.35f;

    public static readonly Paint Rubber = new(Color.Hex(0x1e1f22));
    public static readonly Paint Plastic = new(Color.Hex(0x34373c), 0.1f);
    public static readonly Paint Shadow = new(Color.Hex(0x111214));
    public static readonly Paint GlossBlack = new(Color.Hex(0x15181d), 0.5f);
    public static readonly Paint Chrome = new(Color.Hex(0xd5dade), 0.55f);
    public static readonly Paint Steel = new(Color.Hex(0x8b9198), 0.25f);
    public static readonly Paint Porcelain = new(Color.Hex(0xe9e7e0), 0.2f);
    public static readonly Paint Glass = new(Color.White, 0.7f);
    /// <summary>
    /// Stands in for Glass at low detail, where panes share the single opaque mesh and cannot be
    /// seen through.
    /// </summary>
    public static readonly Paint OpaqueGlass = new(Color.Hex(0x2c3d4a), 0.8f);
    public static readonly Paint Mirror = new(Color.Hex(0x9fb8c8), 1);
    public static readonly Paint ClearLens = new(Color.Hex(0xf2f1e4), 0.5f);
    public static readonly Paint RedLens = new(Color.Hex(0xa8161a), 0.4f);
    public static readonly Paint AmberLens = new(Color.Hex(0xe58a17), 0.4f);

    /// <summary>
    /// Gives any body colour the same gloss; player bodies pass white here and get their colour
    /// from the material.
    /// </summary>
    public static Paint Enamel(Color color) => new(color, PaintGloss);
}
