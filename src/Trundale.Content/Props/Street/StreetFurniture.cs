using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>What stands on pavements and squares. The front of each is the side that faces the road.</summary>
public static partial class StreetFurniture
{
    public static Prop ModernLamp { get; } =
        PropBuilder.Make(
            "Modern lamp",
            prop =>
            {
                Vector3 bend = new(0, 7.2f, 0),
                    head = new(0, 8, 2);
                prop.Near.Cylinder(Vector3.Down * 0.3f, bend, 0.12f, Palette.Steel, 5, 0.06f, hasCaps: false);
                prop.Near.Rod(bend, head, 0.055f, Palette.Steel);
                prop.Near.TaperedBox(head, new(0.36f, 0.95f), new(0.2f, 0.7f), 0.13f, Palette.Iron);
                prop.Near.Box(head + Vector3.Down * 0.05f, new(0.28f, 0.1f, 0.75f), Palette.Bulb);
                prop.Far.Box(head, new(0.5f, 0.25f, 0.9f), Palette.Bulb);
                prop.Collider(Vector3.Zero, new(0.24f, 7, 0.24f));
                prop.Lamp(head, 14);
            }
        );

    public static Prop OldLamp { get; } =
        PropBuilder.Make(
            "Old lamp",
            prop =>
            {
                var lantern = Vector3.Up * 4;
                prop.Near.Lathe(
                    Vector3.Down * 0.3f,
                    [new(0.19f, 0), new(0.15f, 1.1f), new(0.07f, 1.4f), new(0.05f, 4.3f)],
                    Palette.Iron,
                    5
                );
                prop.Both(mesh => mesh.TaperedBox(lantern, new(0.24f), new(0.46f), 0.55f, Palette.Bulb));
                prop.Near.TaperedBox(lantern + Vector3.Up * 0.55f, new(0.62f), Vector2.Zero, 0.34f, Palette.Iron);
                prop.Collider(Vector3.Zero, new(0.26f, 4, 0.26f));
                prop.Lamp(lantern, 10);
            }
        );

    public static Prop Bench { get; } =
        PropBuilder.Make(
            "Bench",
            prop =>
            {
                prop.Near.Box(new(0, 0.45f, 0.03f), new(1.8f, 0.06f, 0.45f), Palette.Wood);
                prop.Near.Box(new(0, 0.76f, -0.23f), new(1.8f, 0.3f, 0.05f), Palette.Wood);
                prop.Near.BothSides(() =>
                    prop.Near.TaperedBox(
                        new(0.72f, 0, -0.05f),
                        new(0.07f, 0.55f),
                        new(0.07f, 0.42f),
                        0.64f,
                        Palette.Iron,
                        hasBottom: false
                    )
                );
                prop.Collider(Vector3.Zero, new(1.8f, 0.9f, 0.55f));
            }
        );

    public static Prop Bin { get; } =
        PropBuilder.Make(
            "Bin",
            prop =>
            {
                prop.Near.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.27f, 0.75f)], Palette.Teal, 6);
                prop.Near.Lathe(Vector3.Up * 0.75f, [new(0.27f, 0), new(0, -0.15f)], Palette.Iron, 6);
                prop.Collider(Vector3.Zero, new(0.48f, 0.75f, 0.48f));
            }
        );

    /// <summary>The middle of the <see cref="Shelter"/>'s name board, which faces the road.</summary>
    public static Vector3 ShelterNameBoard => new(0, 2.62f, 0.93f);

    public static Vector2 ShelterNameBoardSize => new(3.8f, 0.32f);

    public static Prop Shelter { get; } =
        PropBuilder.Make(
            "Shelter",
            prop =>
            {
                var mesh = prop.Near;
                prop.Both(form =>
                    form.Box(new(0, 2.62f, 0), new(4.6f, 0.4f, 1.8f), Palette.Backlit(Palette.Teal, 0.35f))
                );
                mesh.TaperedBox(new(0, 2.82f, 0), new(4.8f, 2), new(4.2f, 0.8f), 0.16f, Palette.Cream);
                mesh.Box(new(0, 2.4f, 0), new(2.4f, 0.05f, 0.2f), Palette.Bulb);
                foreach (var x in Spread(5.8f, 4))
                    mesh.Rod(new(x, -0.3f, -0.75f), new(x, 2.45f, -0.75f), 0.06f, Palette.Iron);
                mesh.Box(
                    new(0, 1.3f, -0.75f),
                    new(4.3f, 1.9f, 0.03f),
                    new Paint(Color.Hex(0xa5c4c8), 0.6f, Color.Hex(0x3a3526))
                );
                mesh.Place(Bench.Near, new(-0.6f, 0, -0.35f));
                using (mesh.At(new(2.15f, 0, -0.1f), 90))
                {
                    mesh.Block(Vector3.Zero, new(1.3f, 2.42f, 0.12f), Palette.Iron);
                    mesh.Around(Vector3.Zero, 2, () => Posters.Paint(mesh, new(0, 0.5f, 0.08f), new(1.1f, 1.7f), 1));
                }
                prop.Collider(new(0, 0, -0.7f), new(4.4f, 2.8f, 0.25f));
                prop.Lamp(new(0, 2.4f, 0.5f), 5);
            }
        );

    public static Prop Kiosk { get; } =
        PropBuilder.Make(
            "Kiosk",
            prop =>
            {
                var mesh = prop.Near;
                prop.Solid(Vector3.Zero, new(3.2f, 2.9f, 2.4f), Palette.Teal);
                Roofs.Hip(prop, Vector3.Up * 3.05f, new(3.2f, 2.4f), 0.7f, Palette.Tile);
                mesh.EachWall(
                    Vector3.Zero,
                    new(3.2f, 2.4f),
                    (_, length) => mesh.Panel(new(0, 1, Layer), length - 0.5f, 1.2f, Palette.LitGlass)
                );
                foreach (var (i, x) in Spread(2.5f, 6).Index())
                    mesh.Panel(new(x, 1.08f, 1.2f + Layer * 2), 0.3f, 0.42f, Palette.Backlit(Palette.Accents[i]));
                mesh.Box(new(0, 0.95f, 1.35f), new(2.9f, 0.06f, 0.3f), Palette.Wood);
                BlockLetters.Write(
                    mesh,
                    "KIOSK",
                    new(0, 2.36f, 1.2f + Layer),
                    0.32f,
                    Palette.Backlit(Palette.Cream, 1)
                );
                prop.Lamp(new(0, 2, 2), 4.5f);
            }
        );

    public static Prop Fence(FenceKind kind, float length) => Fences.Make(kind, length);

    public static Prop Billboard(int seed) =>
        PropBuilder.Make(
            "Billboard",
            prop =>
            {
                prop.Solid(Vector3.Zero, new(0.4f, 3.4f, 0.3f), Palette.Steel);
                prop.Solid(Vector3.Up * 3.4f, new(6.3f, 3.3f, 0.25f), Palette.Iron);
                prop.Near.Around(
                    Vector3.Zero,
                    2,
                    () => Posters.Paint(prop.Near, new(0, 3.55f, 0.15f), new(6, 3), seed)
                );
            }
        );
}
