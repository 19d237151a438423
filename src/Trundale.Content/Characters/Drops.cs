using Trundale.Content.Props;
using Trundale.Game.City.Props;

namespace Trundale.Content.Characters;

/// <summary>
/// What a knocked-out walker may leave on the road: bundles of notes, and a body-armour vest that mends the car a
/// little. Each spins a hand's breadth above the ground inside a trigger wide enough to catch a bus driving over it.
/// </summary>
public static class Drops
{
    public const string MoneyFolder = "Drops/Money/";
    public const string ArmourFolder = "Drops/Armour/";

    private const float Reach = 1.6f;
    private const float Lift = 0.6f;

    // Drawn larger than life, as the other pickups are, so that a driver sees them from the cab.
    private const float Scale = 1.8f;
    private const float MoneySeconds = 25;
    private const float ArmourSeconds = 40;
    private const float SpinDegreesPerSecond = 90;

    private static readonly Color NoteGreen = Color.Hex(0x6fae5b);
    private static readonly Color Band = Color.Hex(0xe9d9a6);

    public static string[] MoneyNames { get; } = ["Notes", "Fat notes"];

    public static string[] ArmourNames { get; } = ["Vest"];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(MoneyFolder + MoneyNames[0], () => Make(MoneyNames[0], Notes(2), DroppedItem.Kind.Money, 40));
        resources.Add(MoneyFolder + MoneyNames[1], () => Make(MoneyNames[1], Notes(4), DroppedItem.Kind.Money, 90));
        resources.Add(ArmourFolder + ArmourNames[0], () => Make(ArmourNames[0], Vest(), DroppedItem.Kind.Armour, 0));
    }

    private static Template Make(string name, Mesh mesh, DroppedItem.Kind kind, int money) =>
        new(
            name,
            node =>
            {
                node.Layer = Layers.Pickups;
                node.Add<NetworkView>();
                node.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
                node.Add(
                    new DroppedItem
                    {
                        kind = kind,
                        money = money,
                        lifetime = kind == DroppedItem.Kind.Money ? MoneySeconds : ArmourSeconds,
                    }
                );
                var look = node.AddChild("Look", Vector3.Up * Lift);
                look.LocalScale = new Vector3(Scale);
                look.Add(new MeshRenderer(mesh) { CastsShadows = false });
                look.Add(new RotatorScript { Speed = SpinDegreesPerSecond });
            }
        );

    // A few bundles stacked crosswise, each with its paper band.
    private static Mesh Notes(int bundles) =>
        PropBuilder
            .Make(
                $"Notes {bundles}",
                prop =>
                {
                    for (var i = 0; i < bundles; i++)
                    {
                        using var turned = prop.Near.At(new Vector3(0, i * 0.09f, 0), Quaternion.Euler(0, i * 37, 0));
                        prop.Near.Box(Vector3.Zero, new(0.5f, 0.08f, 0.24f), Palette.Backlit(NoteGreen, 0.5f));
                        prop.Near.Box(Vector3.Zero, new(0.09f, 0.085f, 0.245f), Palette.Backlit(Band, 0.5f));
                    }
                }
            )
            .Near;

    // A padded vest: two panels, shoulder straps and a light stripe, so that it reads as armour from the cab.
    private static Mesh Vest() =>
        PropBuilder
            .Make(
                "Vest",
                prop =>
                {
                    var cloth = Palette.Backlit(Palette.Blue, 0.5f);
                    prop.Near.Box(Vector3.Zero, new(0.5f, 0.6f, 0.14f), cloth);
                    prop.Near.BothSides(() => prop.Near.Box(new(0.16f, 0.36f, 0), new(0.1f, 0.14f, 0.12f), cloth));
                    prop.Near.Box(new(0, 0.05f, 0.075f), new(0.5f, 0.07f, 0.01f), Palette.Backlit(Palette.Cream));
                }
            )
            .Near;
}
