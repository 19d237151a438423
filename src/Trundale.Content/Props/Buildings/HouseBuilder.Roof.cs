/*
 * Puts a roof on the finished walls. Roof draws one of the style's shapes, works out its rise and
 * hands both to the shared Roofs helpers or to the flat and sawtooth methods here, then adds
 * dormers and chimneys. Everything is measured from Eaves or Front. It must run before Windows,
 * because the triangles spent here come out of the same budget, although the gable and dormer
 * windows are drawn at once through Window.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

internal sealed partial class HouseBuilder
{
    private const float MansardRise = 2.6f;

    /// <summary>
    /// The middle of the wall tops, which is 0.3 above the level of the last storey.
    /// </summary>
    private Vector3 Eaves => center + Vector3.Up * Height;

    private void Roof()
    {
        var shape = random.Pick(style.RoofShapes);
        // The span is the side that the slopes cross: a front gable's ridge runs back from the
        // street, so its slopes cross the width, and a plain gable's cross the depth.
        var span = shape switch
        {
            RoofShape.FrontGable => size.X,
            RoofShape.Gable => size.Y,
            _ => MathF.Min(size.X, size.Y),
        };
        // A mansard keeps a fixed rise and draws no random number. For the others, a 10 m span at
        // pitch 0.5 gives 4.5 to 5.75 m.
        var rise = shape == RoofShape.Mansard ? MansardRise : span * style.Pitch * random.Range(0.9f, 1.15f);
        switch (shape)
        {
            case RoofShape.Gable:
                Roofs.Gable(prop, Eaves, size, rise, roof, wall);
                // The lift is the height of the slope 1.3 m in from the eaves, so the dormers sit
                // on the roof: a rise of 5 over a span of 10 gives 1.3.
                if (Has(HouseFeatures.Chimneys))
                    Dormers(1.3f, rise * 1.3f / (span / 2));
                break;
            case RoofShape.FrontGable:
                Roofs.Gable(prop, Eaves, size, rise, roof, wall, facesFront: true);
                // Sill and height shrink with the rise, to keep the window inside the triangle of
                // a low gable.
                Window(
                    Front + Vector3.Up * (Height + rise * 0.18f),
                    new(0.95f, MathF.Min(1.15f, rise * 0.4f)),
                    WindowDetail.Barred
                );
                break;
            case RoofShape.Hip:
                Roofs.Hip(prop, Eaves, size, rise, roof);
                break;
            case RoofShape.Mansard:
                Roofs.Hip(prop, Eaves, size, rise, roof, inset: 1.7f);
                Dormers(-0.15f, 0.3f);
                break;
            case RoofShape.Flat:
                FlatRoof();
                break;
            case RoofShape.Sawtooth:
                SawtoothRoof();
                break;
        }
        if (Has(HouseFeatures.Chimneys))
            Chimneys(rise, shape == RoofShape.FrontGable);
    }

    private void Dormers(float setBack, float lift)
    {
        // One dormer for each 5.5 m of front, from 1 to 3: a 12 m house has 2.
        foreach (var x in Spread(size.X - 2, Math.Clamp((int)(size.X / 5.5f), 1, 3)))
        {
            using var placed = mesh.At(Front + new Vector3(x, Height + lift, -setBack));
            foreach (var form in Shelled())
            {
                // The body's front face is at z = 0, where the window goes, and the rest runs back
                // into the roof.
                form.Block(new(0, 0, -1.1f), new(1.4f, 1.45f, 2.2f), wall);
                form.TaperedBox(new(0, 1.45f, -1.1f), new(1.8f, 2.6f), new(0, 2.2f), 0.5f, roof);
            }
            Window(new(0, 0.42f, 0), new(0.8f, 0.8f), WindowDetail.Framed);
        }
    }

    private void Chimneys(float rise, bool ridgeRunsBack)
    {
        foreach (var along in Spread(ridgeRunsBack ? size.Y : size.X, size.X > 12 ? 2 : 1))
        {
            var offset = along + random.Range(-1.2f, 1.2f);
            // The foot is at the eaves, 0.9 to one side of the ridge line. The shaft passes up
            // through the roof and ends 1.2 above the rise.
            var foot = Eaves + (ridgeRunsBack ? new Vector3(0.9f, 0, offset) : new Vector3(offset, 0, -0.9f));
            foreach (var form in Shelled())
                form.Block(foot, new(0.9f, rise + 1.2f, 0.7f), Palette.Brick);
            mesh.Box(foot + Vector3.Up * (rise + 1.25f), new(1.1f, 0.16f, 0.9f), Palette.Stone);
        }
    }

    private void FlatRoof()
    {
        var slab = size + new Vector2(0.4f);
        foreach (var form in Shelled())
            form.Box(Eaves + Vector3.Up * 0.12f, slab.AtHeight(0.24f), Color.Lerp(wall, Palette.Cream, 0.5f));
        // The near form's patch lies just above the slab, whose top is at 0.24. The far form has
        // no slab, so its patch lies on the walls.
        prop.Both(form =>
            form.Patch(Eaves + Vector3.Up * (form == prop.Far ? 0 : 0.28f), size.X, size.Y, Palette.Slate)
        );
        if (floors < 4)
            return;
        var liftRoom = Eaves + Vector3.Right * (size.X * random.Range(-0.25f, 0.25f));
        foreach (var form in Shelled())
            form.Block(liftRoom, new(4.5f, 2.4f, 4), wall.Shaded(0.9f));
    }

    private void SawtoothRoof()
    {
        const float Rise = 2.4f;
        // A 30 m front has 4 teeth of 7.5 m, so x, half a tooth, is 3.75.
        var teeth = Math.Max(2, (int)(size.X / 7));
        var (x, z) = (size.X / teeth / 2, size.Y / 2);
        // Half the rise is the mean height of the teeth, so one block keeps the roof's bulk from
        // afar.
        prop.Far.Block(Eaves, size.AtHeight(Rise / 2), roof);
        foreach (var middle in Spread(size.X, teeth))
        {
            using var placed = mesh.At(Eaves + Vector3.Right * middle);
            foreach (var form in Shelled())
            {
                // Corners go round in the same sense on each face, seen from outside; swapping two
                // would turn that face inwards.
                form.Triangle(new(-x, 0, z), new(x, 0, z), new(x, Rise, z), wall);
                form.Triangle(new(x, 0, -z), new(-x, 0, -z), new(x, Rise, -z), wall);
                form.Quad(new(-x, 0, -z), new(-x, 0, z), new(x, Rise, z), new(x, Rise, -z), roof);
                form.Quad(
                    new(x, 0, z),
                    new(x, 0, -z),
                    new(x, Rise, -z),
                    new(x, Rise, z),
                    Palette.Glass with
                    {
                        NightGlow = Palette.ColdLight.Shaded(0.3f),
                    }
                );
            }
        }
    }
}
