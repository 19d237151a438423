/*
 * Draws a town from above into square textures, using the layout, solids, fields and trees that
 * TownModel hands over once its trades have run. The constructor only measures the land; the plain
 * map is drawn on the first read of Picture and then kept, while PictureOf draws a new texture on
 * every call. Both go through Draw, which sets the canvas to world metres before it paints
 * anything.
 */
using SkiaSharp;

namespace Trundale.Content.Locations;

/// <summary>A town's map picture, north (+z) up, and the square of the world that it shows.</summary>
public sealed class TownMap
{
    public const int Pixels = 1536;

    private const float TreeCrownMetres = 2.5f;

    private readonly TownLayout layout;
    private readonly IReadOnlyList<Solid> solids;
    private readonly IReadOnlyList<FieldLot> fields;
    private readonly IReadOnlyList<PlantedTree> trees;
    private readonly Lazy<Texture> picture;

    internal TownMap(
        TownLayout layout,
        IReadOnlyList<Solid> solids,
        IReadOnlyList<FieldLot> fields,
        IReadOnlyList<PlantedTree> trees
    )
    {
        (this.layout, this.solids, this.fields, this.trees) = (layout, solids, fields, trees);
        var size = layout.Land.Max - layout.Land.Min;
        Centre = (layout.Land.Min + layout.Land.Max) / 2;
        SideMetres = MathF.Max(size.X, size.Y);
        picture = new Lazy<Texture>(() => Texture.Draw("Map", Pixels, Pixels, Draw));
    }

    /// <summary>World x and z.</summary>
    public Vector2 Centre { get; }

    public float SideMetres { get; }

    public Texture Picture => picture.Value;

    /// <summary>The map with one route and its stops picked out.</summary>
    public Texture PictureOf(Route route, Color colour, int pixels = 384) =>
        Texture.Draw(
            $"Route {route.Number}",
            pixels,
            pixels,
            canvas =>
            {
                // Draw leaves its transform on the canvas, so the route and stops below are placed
                // and sized in metres at any pixel count.
                Draw(canvas);
                canvas.Stroke(route.Line, 22, colour);
                foreach (var stop in route.Stops)
                    canvas.Dot(stop.Bay.Position, 17, Color.White);
            }
        );

    private void Draw(SKCanvas canvas)
    {
        var pixels = canvas.DeviceClipBounds.Width;
        canvas.Clear(new SKColor(0x34, 0x45, 0x3b));
        canvas.Translate(pixels / 2f, pixels / 2f);
        // The minus turns the canvas's downward axis so that +z points up. A 1024 m side on 1536
        // pixels gives 1.5 pixels a metre.
        canvas.Scale(pixels / SideMetres, -pixels / SideMetres);
        canvas.Translate(-Centre.X, -Centre.Y);

        foreach (var field in fields)
            canvas.Rectangle(field.Centre, field.Size, Color.Lerp(field.Crop, Color.Hex(0x34453b), 0.45f));
        foreach (var tree in trees.Where(tree => layout.Land.DistanceOutside(tree.Foot.XZ) == 0))
            canvas.Dot(tree.Foot, TreeCrownMetres, Color.Hex(0x2b3a2c));
        foreach (var (water, course) in layout.Land.Waters)
            canvas.Stroke(course, water.Width, Color.Hex(0x3d6f8f));
        foreach (var house in solids.Where(solid => solid.Layer == Layers.Buildings && solid.Size.X < SideMetres))
            canvas.Footprint(house, Color.Hex(0x5d6660));
        // Two passes, so that no lane's dark casing covers another's light surface where they
        // cross; (11 - 7) / 2 leaves a 2 m edge.
        foreach (var lane in layout.Lanes)
            canvas.Stroke(lane.Line, 11, Color.Hex(0x242c2a));
        foreach (var lane in layout.Lanes)
            canvas.Stroke(lane.Line, 7, Color.Hex(0xcfcabb));
    }
}
