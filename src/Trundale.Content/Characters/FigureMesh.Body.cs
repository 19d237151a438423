/*
 * Builds the trunk, arms and legs of a figure, coloured by what the clothes cover or leave bare.
 * Each method first calls On to choose a joint, and the shapes after it are measured from that
 * joint, with y up and z towards the front, until the next On. Trunk pieces are stacks of
 * flattened rings, while limbs are tapered cylinders that hang down from their joints. Sizes come
 * from the shared proportions, so one set of factors serves every build, and the near form adds
 * rounded caps at shoulders, elbows and knees.
 */
namespace Trundale.Content.Characters;

// The trunk, arms and legs, in the colours of the clothes that cover them.
public sealed partial class FigureMesh
{
    /// <summary>
    /// Legs under a skirt or dress show skin, or a fixed brown when the figure is old. AddLeg asks
    /// for shorts before it uses this, so shorts keep their own two colours.
    /// </summary>
    private Color Legwear =>
        look.Bottom == BottomKind.Skirt || look.Top == TopKind.Dress
            ? (look.Age == LifeStage.Old ? Color.Hex(0x6b5446) : look.Skin)
            : look.BottomColor;

    /// <summary>
    /// Only a dress carries the top's colour down over the hips; a coat or jacket gets there
    /// through the extra layer from AddClothes.
    /// </summary>
    private Color HipColor => look.Top == TopKind.Dress ? look.TopColor : look.BottomColor;

    private void AddTrunk()
    {
        var b = body;
        var top = Matt(look.TopColor);
        // A forward bulge in metres, which starts only above a girth of 1.12: a girth of 1.2 gives
        // 0.2 * 0.25 = 0.05, and 1.12 itself gives none.
        var belly = look.Girth > 1.12f ? (look.Girth - 1) * 0.25f : 0;
        var bust = look.IsWoman && look.Age != LifeStage.Child ? b.Depth * 0.18f : 0;

        On(Joints.Hips);
        Rings(
            Matt(HipColor),
            (-b.Thigh * 0.16f, b.HipHalf * 0.8f, b.Depth * 0.85f, 0),
            (-b.Thigh * 0.05f, b.HipHalf, b.Depth * 1.02f, belly * 0.3f),
            (b.Waist * 0.6f, b.WaistHalf * 1.06f, b.Depth * 0.98f, belly * 0.5f)
        );

        On(Joints.Spine);
        Rings(
            top,
            (-b.Waist * 0.1f, b.WaistHalf * 1.04f, b.Depth * 0.98f, belly * 0.5f),
            (b.Chest * 0.2f, float.Lerp(b.WaistHalf, b.ShoulderHalf, 0.45f), b.Depth * (1.02f + belly), belly),
            (b.Chest * 0.4f, float.Lerp(b.WaistHalf, b.ShoulderHalf, 0.8f), b.Depth * 1.05f, belly * 0.4f)
        );

        // The lowest ring repeats the depth and forward shift of the spine's top ring and is
        // nearly as wide, so that the outline carries on across the joint. Change the two
        // together.
        On(Joints.Chest);
        Rings(
            top,
            (-b.Chest * 0.08f, float.Lerp(b.WaistHalf, b.ShoulderHalf, 0.75f), b.Depth * 1.05f, belly * 0.4f),
            (b.Chest * 0.3f, b.ShoulderHalf * 0.92f, b.Depth * 1.08f, bust),
            (b.Chest * 0.58f, b.ShoulderHalf * 0.95f, b.Depth * 0.95f, 0),
            (b.Chest * 0.67f, b.ShoulderHalf * 0.5f, b.Depth * 0.62f, -0.01f)
        );
    }

    private void AddArm(Side side)
    {
        var b = body;
        var r = b.LimbRadius;
        var sleeve = Matt(look.TopColor);
        var skin = Matt(look.Skin);
        var padded = look.Top is TopKind.Jacket or TopKind.Coat ? 1.15f : 1;

        On(Joints.Arm(side));
        if (isNear)
            mesh.Ellipsoid(new Vector3(0, -r * 0.2f, 0), new Vector3(r * 1.35f * padded), sleeve, 6, 4);
        if (look.HasLongSleeves)
            mesh.Cylinder(Vector3.Zero, Down(b.UpperArm), r * 1.1f * padded, sleeve, LimbSides, r * 0.92f * padded);
        else
        {
            // A short sleeve ends halfway down the upper arm. At the hem the cloth is 1.12 r
            // against 0.95 r for the skin, so that it stands clear of the arm.
            var hem = Down(b.UpperArm * 0.5f);
            mesh.Cylinder(Vector3.Zero, hem, r * 1.22f, sleeve, LimbSides, r * 1.12f);
            mesh.Cylinder(hem, Down(b.UpperArm), r * 0.95f, skin, LimbSides, r * 0.85f);
        }

        On(Joints.Forearm(side));
        var forearm = look.HasLongSleeves ? sleeve : skin;
        if (isNear)
            mesh.Ellipsoid(Vector3.Zero, new Vector3(r * 0.9f * (look.HasLongSleeves ? padded : 1)), forearm, 6, 4);
        var wrist = look.HasLongSleeves ? r * 0.78f * padded : r * 0.62f;
        mesh.Cylinder(Vector3.Zero, Down(b.Forearm), r * 0.9f * padded, forearm, LimbSides, wrist);

        On(Joints.Hand(side));
        // The hand reaches from 0.08 of its length above the wrist to 0.92 below it, so it
        // overlaps the end of the forearm.
        mesh.Ellipsoid(
            new Vector3(0, -b.Hand * 0.42f, r * 0.1f),
            new Vector3(r * 0.6f, b.Hand * 0.5f, r * 0.95f),
            skin,
            isNear ? 6 : 4,
            isNear ? 4 : 3
        );
    }

    private void AddLeg(Side side)
    {
        var b = body;
        var r = b.LimbRadius;
        var upper = Matt(look.Bottom == BottomKind.Shorts ? look.BottomColor : Legwear);
        var lower = Matt(look.Bottom == BottomKind.Shorts ? look.Skin : Legwear);

        On(Joints.Thigh(side));
        if (look.Bottom == BottomKind.Shorts)
        {
            var hem = Down(b.Thigh * 0.6f);
            mesh.Cylinder(Vector3.Zero, hem, r * 1.75f, upper, LimbSides, r * 1.5f);
            mesh.Cylinder(hem, Down(b.Thigh), r * 1.35f, lower, LimbSides, r * 1.1f);
        }
        else
            mesh.Cylinder(Vector3.Zero, Down(b.Thigh), r * 1.6f, upper, LimbSides, r * 1.15f);

        // The shin starts at 1.12 r, close to where the thigh ends (1.1 r or 1.15 r); the near
        // form's knee ball of 1.15 r covers the seam when the leg bends.
        On(Joints.Shin(side));
        if (isNear)
            mesh.Ellipsoid(Vector3.Zero, new Vector3(r * 1.15f), lower, 6, 4);
        mesh.Cylinder(Vector3.Zero, Down(b.Shin), r * 1.12f, lower, LimbSides, r * 0.8f);

        On(Joints.Foot(side));
        // The shoe's middle lies 0.55 ankle heights ahead of the joint, so that the toes reach
        // further forward than the heel does back.
        mesh.TaperedBox(
            new Vector3(0, -b.Ankle, b.Ankle * 0.55f),
            new Vector2(r * 2, b.Ankle * 3.4f),
            new Vector2(r * 1.6f, b.Ankle * 2.1f),
            b.Ankle * 1.2f,
            new Paint(look.ShoeColor, 0.3f)
        );
    }

    private static Vector3 Down(float metres) => new(0, -metres, 0);
}
