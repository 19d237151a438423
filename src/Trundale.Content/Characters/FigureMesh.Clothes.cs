/*
 * Adds the loose layer below the waist and the bag, over a trunk that is already built. AddClothes
 * chooses a hem length and a flare from the look and lofts one skirt-like shell on the hips.
 * AddBag fixes each piece to the joint it should move with, so a shoulder bag rides on the hips
 * while its strap follows the chest.
 */
namespace Trundale.Content.Characters;

// What hangs from the waist, and what a figure carries.
public sealed partial class FigureMesh
{
    private void AddClothes()
    {
        var b = body;
        // The first match wins, so a coat over a skirt gets the coat's hem: with a thigh of 0.4 m
        // it hangs 0.38 m below the hips.
        var (reach, flare) = look switch
        {
            { Top: TopKind.Coat } => (b.Thigh * 0.95f, 1.45f),
            { Top: TopKind.Dress } or { Bottom: BottomKind.Skirt } => (b.Thigh * 0.7f, 1.5f),
            { Top: TopKind.Jacket } => (b.Thigh * 0.18f, 1.1f),
            _ => (0f, 0f),
        };
        if (reach == 0)
            return;
        var color = look.Top is TopKind.Coat or TopKind.Dress or TopKind.Jacket ? look.TopColor : look.BottomColor;
        On(Joints.Hips);
        // The upper two rings are slightly larger than the trunk's hip rings at the same heights,
        // so that the cloth lies outside them.
        Rings(
            Matt(color),
            (-reach, b.HipHalf * flare, b.Depth * flare * 1.1f, 0),
            (-b.Thigh * 0.05f, b.HipHalf * 1.06f, b.Depth * 1.1f, 0),
            (b.Waist * 0.6f, b.WaistHalf * 1.1f, b.Depth * 1.02f, 0)
        );
        if (look.Top == TopKind.Jacket && isNear)
        {
            // A zip down the front.
            On(Joints.Spine);
            mesh.Box(
                new Vector3(0, b.Chest * 0.15f, b.Depth * 1.05f),
                new Vector3(0.012f, b.Chest * 0.5f, 0.01f),
                Matt(Darker(look.TopColor, 0.4f))
            );
        }
    }

    private void AddBag()
    {
        var b = body;
        var bag = new Paint(look.BagColor, 0.15f);
        var strap = Matt(Darker(look.BagColor, 0.3f));
        // A look whose bag matches no case gets nothing.
        switch (look.Bag)
        {
            case Carried.ShoulderBag:
                On(Joints.Hips);
                mesh.Box(new Vector3(b.HipHalf * 1.25f, b.Waist * 0.2f, 0), new Vector3(0.07f, 0.22f, 0.28f), bag);
                On(Joints.Chest);
                foreach (var z in new[] { b.Depth * 1.1f, -b.Depth * 1.1f })
                    using (mesh.At(new Vector3(0, b.Chest * 0.18f, z), Quaternion.Euler(0, 0, -38)))
                        mesh.Box(Vector3.Zero, new Vector3(0.035f, b.Chest * 1.05f, 0.012f), strap);
                break;
            case Carried.Backpack:
                On(Joints.Chest);
                // The pack is 0.17 m thick and centred 0.085 m behind the body's depth, so its
                // inner face rests right at that depth.
                mesh.Box(
                    new Vector3(0, b.Chest * 0.28f, -b.Depth - 0.085f),
                    new Vector3(b.ShoulderHalf * 1.35f, b.Chest * 0.62f, 0.17f),
                    bag
                );
                foreach (var x in new[] { -b.ShoulderHalf * 0.5f, b.ShoulderHalf * 0.5f })
                    mesh.Box(
                        new Vector3(x, b.Chest * 0.32f, b.Depth * 1.06f),
                        new Vector3(0.04f, b.Chest * 0.6f, 0.012f),
                        strap
                    );
                break;
            case Carried.Handbag:
                On(Joints.Hand(Side.Left));
                // The bag's top edge comes 0.005 m below the end of the hand, and the strap runs
                // up from there through the hand.
                mesh.Box(new Vector3(0, -b.Hand - 0.09f, 0), new Vector3(0.08f, 0.17f, 0.25f), bag);
                mesh.Box(new Vector3(0, -b.Hand * 0.55f, 0), new Vector3(0.015f, b.Hand * 0.7f, 0.12f), strap);
                break;
        }
    }
}
