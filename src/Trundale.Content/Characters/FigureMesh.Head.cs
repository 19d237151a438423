/*
 * Builds the head in the space of the head joint, which lies at the foot of the neck. AddHead lays
 * down neck and skull, then the face in the near form only, then hair and hat. All of these place
 * themselves by the skull's centre and radii, so a change of head size moves them together. Hair
 * and hats share Dome, a tilted half-ball a little larger than the skull.
 */
namespace Trundale.Content.Characters;

// The head, the face, hair and hats.
public sealed partial class FigureMesh
{
    private static readonly Paint Ink = new(Color.Hex(0x2a2320), 0.2f);
    private static readonly Paint Frames = new(Color.Hex(0x222222), 0.5f);

    /// <summary>
    /// The skull's half-height is 0.5 of the head height, so with this centre it spans from the top
    /// of the neck to one head height above it.
    /// </summary>
    private Vector3 SkullCenter => new(0, body.Neck + body.HeadHeight * 0.5f, 0.005f);

    private Vector3 SkullRadii => new Vector3(0.37f, 0.5f, 0.42f) * body.HeadHeight;

    private void AddHead()
    {
        var skin = Matt(look.Skin);
        On(Joints.Head);
        // The neck starts 0.02 m below the joint and runs 0.03 m into the skull, so that no gap
        // shows at either end.
        mesh.Cylinder(Vector3.Down * 0.02f, Vector3.Up * (body.Neck + 0.03f), body.LimbRadius * 0.85f, skin, LimbSides);
        mesh.Ellipsoid(SkullCenter, SkullRadii, skin, RoundSides, isNear ? 6 : 4);
        if (isNear)
            AddFace();
        AddHair();
        AddHat();
    }

    private void AddFace()
    {
        var (c, r) = (SkullCenter, SkullRadii);
        var eyes = c.Y + r.Y * 0.12f;
        // At the eyes, 0.4 of the radius out and 0.12 up, the skull's surface lies at about sqrt(1
        // - 0.16 - 0.014) = 0.91 of its depth. A factor of 0.9 therefore half sinks the thin boxes
        // into the skin.
        var front = c.Z + r.Z * 0.9f;
        foreach (var x in new[] { -r.X * 0.4f, r.X * 0.4f })
        {
            mesh.Box(new Vector3(x, eyes, front), new Vector3(r.X * 0.2f, r.Y * 0.1f, 0.02f), Ink);
            mesh.Box(
                new Vector3(x, eyes + r.Y * 0.2f, front - 0.004f),
                new Vector3(r.X * 0.34f, r.Y * 0.06f, 0.02f),
                Matt(Darker(look.Hair == HairStyle.Bald ? look.Skin : look.HairColor, 0.2f))
            );
            // The ear: x is 0.4 of the radius, so 2.45 times that is 0.98, right at the side of
            // the skull.
            mesh.Box(
                new Vector3(x * 2.45f, c.Y, c.Z - 0.005f),
                new Vector3(0.018f, r.Y * 0.32f, r.Z * 0.36f),
                Matt(Darker(look.Skin, 0.08f))
            );
        }
        mesh.TaperedBox(
            new Vector3(0, c.Y - r.Y * 0.22f, front + 0.004f),
            new Vector2(r.X * 0.3f, 0.04f),
            new Vector2(r.X * 0.16f, 0.014f),
            r.Y * 0.32f,
            Matt(Darker(look.Skin, 0.06f))
        );
        mesh.Box(
            new Vector3(0, c.Y - r.Y * 0.48f, front - 0.012f),
            new Vector3(r.X * 0.5f, r.Y * 0.05f, 0.02f),
            Matt(Darker(look.Skin, 0.35f))
        );
        if (look.Glasses)
        {
            foreach (var x in new[] { -r.X * 0.42f, r.X * 0.42f })
                mesh.Box(new Vector3(x, eyes, front + 0.012f), new Vector3(r.X * 0.55f, r.Y * 0.24f, 0.012f), Frames);
            // The bridge reaches 0.15 of the radius to each side, and the lenses begin at 0.42 -
            // 0.275 = 0.145, so they just overlap.
            mesh.Box(new Vector3(0, eyes + 0.005f, front + 0.012f), new Vector3(r.X * 0.3f, 0.01f, 0.01f), Frames);
        }
        // The beard's lower end is at 0.55 + 0.45 = 1 radius down, level with the chin, and its
        // front at 1.02 comes just out of the skull.
        if (look.Beard)
            mesh.Ellipsoid(
                new Vector3(0, c.Y - r.Y * 0.55f, c.Z + r.Z * 0.22f),
                new Vector3(r.X * 0.92f, r.Y * 0.45f, r.Z * 0.8f),
                Matt(look.HairColor),
                RoundSides,
                4
            );
    }

    private void AddHair()
    {
        var (c, r) = (SkullCenter, SkullRadii);
        var hair = Matt(look.HairColor);
        // Returns before the dome, which would otherwise cover the scalp. A hat also drops the
        // hair at the back.
        if (look.Hair == HairStyle.Bald)
        {
            // What is left, round the back above the nape.
            if (isNear && look.Hat == Headwear.None)
                mesh.Box(c + new Vector3(0, -r.Y * 0.12f, -r.Z * 0.82f), r * new Vector3(1.6f, 0.5f, 0.4f), hair);
            return;
        }
        var puff = look.Hair == HairStyle.Curly ? 1.18f : 1.1f;
        Dome(c + new Vector3(0, 0, -r.Z * 0.06f), r * puff, -28, hair);
        // Short hair has no case, as the dome is all of it. Curls in the far form also stay a
        // plain dome, though a puffier one.
        switch (look.Hair)
        {
            case HairStyle.Bob or HairStyle.Long:
                // Measured from 0.2 of the radius above the skull's centre: long hair ends at 0.2
                // - 1.75 = -1.55, well below the chin at -1, and a bob at -0.75, above it.
                var drop = look.Hair == HairStyle.Long ? r.Y * 1.75f : r.Y * 0.95f;
                var top = c.Y + r.Y * 0.2f;
                mesh.Box(
                    new Vector3(0, top - drop / 2, c.Z - r.Z * 0.62f),
                    new Vector3(r.X * 2.02f, drop, r.Z * 0.7f),
                    hair
                );
                foreach (var x in new[] { -r.X * 0.93f, r.X * 0.93f })
                    mesh.Box(
                        new Vector3(x, top - drop * 0.42f, c.Z - r.Z * 0.12f),
                        new Vector3(r.X * 0.3f, drop * 0.84f, r.Z * 1.1f),
                        hair
                    );
                break;
            case HairStyle.Ponytail:
                mesh.Cylinder(
                    c + new Vector3(0, r.Y * 0.35f, -r.Z * 0.95f),
                    c + new Vector3(0, -r.Y * 1.1f, -r.Z * 1.45f),
                    r.X * 0.3f,
                    hair,
                    LimbSides,
                    r.X * 0.12f
                );
                break;
            case HairStyle.Bun:
                mesh.Ellipsoid(c + new Vector3(0, r.Y * 0.72f, -r.Z * 0.72f), r * 0.42f, hair, LimbSides, 4);
                break;
            case HairStyle.Curly when isNear:
                foreach (
                    var (x, z) in new[] { (-0.55f, 0.5f), (0.55f, 0.5f), (0, -0.8f), (-0.8f, -0.3f), (0.8f, -0.3f) }
                )
                    mesh.Ellipsoid(c + new Vector3(r.X * x, r.Y * 0.55f, r.Z * z), r * 0.38f, hair, 5, 3);
                break;
        }
    }

    private void AddHat()
    {
        var (c, r) = (SkullCenter, SkullRadii);
        var hat = new Paint(look.HatColor, 0.1f);
        // Kept 0.02 above the hair's own puff (1.18 and 1.1), so that hair does not poke through a
        // hat. Raise both together.
        var puff = look.Hair == HairStyle.Curly ? 1.2f : 1.12f;
        switch (look.Hat)
        {
            case Headwear.Cap:
                Dome(c + new Vector3(0, r.Y * 0.1f, -r.Z * 0.05f), r * puff, -12, hat);
                // The peak runs from 0.775 to 1.525 of the skull's depth, so its back edge is
                // buried in the head and leaves no gap.
                mesh.Box(
                    new Vector3(0, c.Y + r.Y * 0.4f, c.Z + r.Z * 1.15f),
                    new Vector3(r.X * 1.5f, 0.015f, r.Z * 0.75f),
                    hat
                );
                break;
            case Headwear.Beanie:
                Dome(c + new Vector3(0, r.Y * 0.15f, -r.Z * 0.05f), r * new Vector3(1.16f, 1.3f, 1.16f), -8, hat);
                // The turned-up cuff: a band of 0.3 covers 27 degrees of the 90, and at 1.2 it
                // stands outside the beanie's 1.16.
                Dome(
                    c + new Vector3(0, r.Y * 0.12f, -r.Z * 0.05f),
                    r * 1.2f,
                    -8,
                    Matt(Darker(look.HatColor, 0.2f)),
                    0.3f
                );
                break;
            case Headwear.FlatCap:
                // The tilt is positive here, so the crown tips forward over the peak, unlike the
                // other hats.
                Dome(c + new Vector3(0, r.Y * 0.3f, 0), r * new Vector3(1.2f, 0.75f, 1.25f), 6, hat);
                mesh.Box(
                    new Vector3(0, c.Y + r.Y * 0.38f, c.Z + r.Z * 1.1f),
                    new Vector3(r.X * 1.6f, 0.014f, r.Z * 0.45f),
                    hat
                );
                break;
            case Headwear.Headscarf:
                Dome(c + new Vector3(0, -r.Y * 0.02f, -r.Z * 0.08f), r * 1.14f, -42, hat);
                mesh.TaperedBox(
                    c + new Vector3(0, -r.Y * 0.9f, -r.Z * 0.95f),
                    new Vector2(r.X * 0.5f, 0.03f),
                    new Vector2(r.X * 1.6f, 0.05f),
                    r.Y * 0.9f,
                    hat
                );
                break;
        }
    }

    /// <summary>
    /// The top of a ball, tilted about x (negative tips its crown back, which lifts the rim at the brow and lowers it
    /// at the nape); with a band share below 1, only that much of it above the rim, like a hatband or a fringe of hair.
    /// </summary>
    private void Dome(Vector3 center, Vector3 radii, float tilt, Paint paint, float band = 1)
    {
        var rings = isNear ? 4 : 3;
        // Radius and height on a unit quarter circle, from the rim upwards. With a full band the
        // near form takes 0, 22.5, 45, 67.5 and 90 degrees, and the last point meets the axis to
        // close the crown; a smaller band stops short of it.
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var latitude = MathF.PI / 2 * band * i / rings;
            profile[i] = new Vector2(MathF.Cos(latitude), MathF.Sin(latitude));
        }
        // The radii stretch the unit profile to size. The tilted frame lasts only for this
        // statement, so later shapes are placed in the joint's space again.
        using (mesh.At(center, Quaternion.Euler(tilt, 0, 0), radii))
            mesh.Lathe(Vector3.Zero, profile, paint, RoundSides);
    }
}
