/*
 * Stands billboards along the avenues and paints their picture in code. Draw fills one texture
 * with two halves that differ only in the name, and the board's mesh maps just one half of it. Add
 * shares a single material among the faces and hands the same one to ReklamaTranslate, so the
 * choice of half is made there and not per board. Frame and board are separate meshes because the
 * face is unlit and casts no shadow, while the frame is drawn like other structures.
 */
using SkiaSharp;
using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>
/// Tall billboards by the avenues advertising the town's own buses; the picture holds the Latin and the Cyrillic
/// lettering of the company's name side by side, and the board shows the half for the device's language.
/// </summary>
internal static class LanguageBillboards
{
    /// <summary>
    /// The texture is four times as wide as it is high, 512 by 128, so each half is 256 by 128.
    /// That is the 2:1 shape of the 6 by 3 m face, and changing one without the other stretches the
    /// picture.
    /// </summary>
    private const int PixelsHigh = 128;
    private const float EveryMetres = 260;
    private const float FromKerb = 1.2f;
    private const float StopClearance = 45;
    private static readonly Vector2 Face = new(6, 3);

    private static readonly PerRun<Material> Picture = new(() =>
        new Material { Texture = Texture.Draw("Town bus billboard", PixelsHigh * 4, PixelsHigh, Draw), IsUnlit = true }
    );

    private static readonly Lazy<Mesh> Board = new(() =>
    {
        var mesh = new MeshBuilder();
        var (x, top, bottom) = (Face.X / 2, 3.4f + Face.Y, 3.4f);
        // The texture coordinates stop at 0.5 across, so the face shows one half. At 0.16 m it
        // lies just in front of the frame's panel, which is 0.25 m deep and so ends at 0.125 m;
        // any closer and the two would flicker.
        mesh.Quad(
            new(x, bottom, 0.16f),
            new(x, top, 0.16f),
            new(-x, top, 0.16f),
            new(-x, bottom, 0.16f),
            Color.White,
            Vector2.Zero,
            new Vector2(0.5f, 1)
        );
        return mesh.Build("Billboard face");
    });

    private static readonly Lazy<Mesh> Frame = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, 1.7f, 0), new Vector3(0.4f, 3.4f, 0.3f), Color.Hex(0x6d7378));
        // The panel is 0.3 m larger than the face both ways, which leaves a rim of 0.15 m around
        // the picture.
        mesh.Box(
            new Vector3(0, 3.4f + Face.Y / 2, 0),
            new Vector3(Face.X + 0.3f, Face.Y + 0.3f, 0.25f),
            Color.Hex(0x3a3d41)
        );
        return mesh.Build("Billboard frame");
    });

    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("Billboards");
        var material = Picture.Value;
        // Gathered into a list once, since it is searched again for every candidate spot.
        var bays = town.Layout.Stops.Select(stop => stop.Bay.Position).ToList();
        // The first spot is 130 m along and the last must be more than 40 m from the end: an
        // avenue of 500 m gets 130 and 390, one of 170 m or less gets none. A spot too near a stop
        // is dropped, not moved.
        foreach (var way in town.Layout.Ways.Where(way => way.Kind == StreetKind.Avenue))
            for (var along = EveryMetres / 2; along < way.Centre.Length - 40; along += EveryMetres)
            {
                var pose = way.PoseAt(along, way.Profile.PavementEdge + FromKerb, StreetProfile.KerbHeight).Turned(180);
                // A stop keeps its view of the street; a board there would stand in its way.
                if (bays.Any(bay => Vector3.Distance(bay, pose.Position) < StopClearance))
                    continue;
                var node = root.AddChild("Billboard", pose.Position, pose.Rotation);
                node.Layer = Layers.Structures;
                node.Add(new MeshRenderer(Frame.Value));
                // Only the post is solid; the panel starts at 3.25 m and has no collider.
                node.Add(new BoxCollider { Size = new Vector3(0.4f, 3.4f, 0.3f), Center = Vector3.UnitY * 1.7f });
                node.AddChild("Face").Add(new MeshRenderer(Board.Value) { Material = material, CastsShadows = false });
            }
        // Added once on the root, after the boards, because they all draw with this one material.
        root.Add(new ReklamaTranslate { matStends = [material] });
    }

    private static void Draw(SKCanvas canvas)
    {
        var half = PixelsHigh * 2;
        // The Latin name goes first because the mesh covers the half from 0 to 0.5, which is what
        // an unshifted material shows.
        DrawHalf(canvas, 0, half, "TRUNDALE");
        DrawHalf(canvas, half, half, "ТРАНДЕЙЛ");
    }

    // A warm sky over a green bus, and the company's name under it.
    private static void DrawHalf(SKCanvas canvas, float left, float width, string name)
    {
        using var sky = new SKPaint { Color = new SKColor(0xf2, 0xb8, 0x5a) };
        canvas.DrawRect(left, 0, width, PixelsHigh, sky);
        using var band = new SKPaint { Color = new SKColor(0x2b, 0x55, 0x4a) };
        canvas.DrawRect(left, PixelsHigh * 0.68f, width, PixelsHigh * 0.32f, band);
        using var bus = new SKPaint { Color = new SKColor(0x3f, 0x7d, 0x4e), IsAntialias = true };
        canvas.DrawRoundRect(left + width * 0.2f, PixelsHigh * 0.16f, width * 0.6f, PixelsHigh * 0.4f, 10, 10, bus);
        using var glass = new SKPaint { Color = new SKColor(0xd6, 0xe8, 0xee) };
        // The five windows start at 0.24 to 0.66 of the width and the last ends at 0.74, inside
        // the body, which runs from 0.2 to 0.8.
        for (var i = 0; i < 5; i++)
            canvas.DrawRect(
                left + width * (0.24f + i * 0.105f),
                PixelsHigh * 0.22f,
                width * 0.08f,
                PixelsHigh * 0.14f,
                glass
            );
        using var wheel = new SKPaint { Color = new SKColor(0x22, 0x22, 0x24), IsAntialias = true };
        canvas.DrawCircle(left + width * 0.32f, PixelsHigh * 0.56f, PixelsHigh * 0.07f, wheel);
        canvas.DrawCircle(left + width * 0.68f, PixelsHigh * 0.56f, PixelsHigh * 0.07f, wheel);
        // The default typeface may lack Cyrillic, so a font is looked up by the name's first
        // letter; the default serves only if none is found.
        var typeface = SKFontManager.Default.MatchCharacter(name[0]) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, PixelsHigh * 0.22f) { Embolden = true };
        using var ink = new SKPaint { Color = new SKColor(0xfb, 0xf1, 0xd8), IsAntialias = true };
        canvas.DrawText(name, left + width / 2, PixelsHigh * 0.92f, SKTextAlign.Center, font, ink);
    }
}
