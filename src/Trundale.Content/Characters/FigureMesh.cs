namespace Trundale.Content.Characters;

/// <summary>
/// Builds a figure's mesh, each part in the space of the joint that carries it, so that one draw call shows the whole
/// posed figure. The far form drops the faces, the joints' caps and the small things, at about a third of the cost.
/// </summary>
public sealed partial class FigureMesh
{
    private readonly MeshBuilder mesh = new();
    private readonly CharacterLook look;
    private readonly Proportions body;
    private readonly bool isNear;

    private FigureMesh(CharacterLook look, bool isNear)
    {
        this.look = look;
        body = new Proportions(look);
        this.isNear = isNear;
    }

    /// <summary>Sides of a ring round the trunk and the head.</summary>
    private int RoundSides => isNear ? 8 : 6;

    /// <summary>Sides of a limb.</summary>
    private int LimbSides => isNear ? 6 : 4;

    public static Mesh Build(CharacterLook look, bool isNear)
    {
        var figure = new FigureMesh(look, isNear);
        figure.AddTrunk();
        figure.AddHead();
        foreach (var side in Side.Both)
        {
            figure.AddArm(side);
            figure.AddLeg(side);
        }
        figure.AddClothes();
        figure.AddBag();
        return figure.mesh.Build($"{look.Name}{(isNear ? "" : " far")}");
    }

    private void On(string joint) => mesh.Joint = Joints.IndexOf(joint);

    /// <summary>Lofts flattened rings, given from the bottom up, into a closed solid.</summary>
    private void Rings(Paint paint, params ReadOnlySpan<(float Y, float HalfWidth, float HalfDepth, float Z)> rings)
    {
        var sides = RoundSides;
        Span<Vector3> lower = stackalloc Vector3[sides];
        Span<Vector3> upper = stackalloc Vector3[sides];
        for (var r = 0; r < rings.Length; r++)
        {
            upper.CopyTo(lower);
            var (y, halfWidth, halfDepth, z) = rings[r];
            for (var i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
                upper[i] = new Vector3(sin * halfWidth, y, cos * halfDepth + z);
            }
            if (r == 0)
            {
                Span<Vector3> cap = [.. upper];
                cap.Reverse();
                mesh.Polygon(cap, paint);
            }
            else
                mesh.Loft(lower, upper, paint);
        }
        mesh.Polygon(upper, paint);
    }

    private static Paint Matt(Color color) => new(color, 0.05f);

    private static Color Darker(Color color, float share) => Color.Lerp(color, Color.Black, share);
}
