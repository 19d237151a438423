using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

public static partial class StreetFurniture
{
    private const float SignHeight = 2.7f;

    /// <summary>The middles of the red, amber and green lenses of the <see cref="TrafficLight"/>.</summary>
    public static IReadOnlyList<Vector3> TrafficLightLenses =>
        [new(0, 3.78f, 0.3f), new(0, 3.4f, 0.3f), new(0, 3.02f, 0.3f)];

    /// <summary>A white lens to tint and show at one of <see cref="TrafficLightLenses"/> while it is lit.</summary>
    public static Mesh TrafficLightLamp { get; } =
        PropBuilder
            .Make(
                "Traffic light lamp",
                prop => prop.Near.Ellipsoid(Vector3.Zero, new(0.16f, 0.16f, 0.06f), Color.White, 8, 4)
            )
            .Near;

    /// <summary>A pole and a head with dark lenses, facing the traffic it stops.</summary>
    public static Prop TrafficLight { get; } =
        PropBuilder.Make(
            "Traffic light",
            prop =>
            {
                prop.Near.Rod(Vector3.Down * 0.3f, Vector3.Up * 3.9f, 0.08f, Palette.Steel, 5);
                prop.Near.Box(new(0, 3.4f, 0.17f), new(0.44f, 1.22f, 0.22f), Palette.Iron);
                prop.Near.Panel(new(0, 2.7f, 0.09f), 0.62f, 1.4f, Palette.Cream);
                foreach (var (lens, colour) in TrafficLightLenses.Zip([Palette.Red, Palette.Amber, Palette.Copper]))
                {
                    prop.Near.Disc(lens, 0.14f, colour.Shaded(0.3f), 8);
                    prop.Near.Box(lens + new Vector3(0, 0.17f, 0.06f), new(0.34f, 0.02f, 0.18f), Palette.Iron);
                }
                prop.Collider(Vector3.Zero, new(0.2f, 4, 0.2f));
            }
        );

    /// <summary>A sign on its pole, facing those who must read it.</summary>
    public static Prop Sign(RoadSign sign) =>
        PropBuilder.Make(
            $"{sign} sign",
            prop =>
            {
                var mesh = prop.Near;
                var (white, red, blue) = (
                    Palette.Backlit(Color.White, 0.3f),
                    Palette.Backlit(Palette.Red, 0.3f),
                    Palette.Backlit(Palette.Blue, 0.3f)
                );
                mesh.Rod(Vector3.Down * 0.3f, Vector3.Up * (SignHeight + 0.2f), 0.04f, Palette.Steel);
                prop.Collider(Vector3.Zero, new(0.12f, SignHeight, 0.12f));
                using var placed = mesh.At(new(0, SignHeight, 0.05f));
                var mark = Vector3.Forward * Layer;
                switch (sign)
                {
                    case RoadSign.Crossing:
                        Plate(blue, 4, 0);
                        mesh.Disc(mark + Vector3.Down * 0.07f, 0.35f, white, 3);
                        mesh.Disc(new(0, 0.08f, Layer * 2), 0.04f, Palette.Iron, 5);
                        mesh.BothSides(() =>
                            mesh.Stroke(new(0, 0.02f, Layer * 2), new(0.08f, -0.21f, Layer * 2), 0.045f, Palette.Iron)
                        );
                        break;
                    case RoadSign.GiveWay:
                        Plate(red, 3, 0.5f);
                        mesh.Disc(mark, 0.32f, white, 3, 0.5f);
                        break;
                    case RoadSign.Priority:
                        Plate(white, 4, 0.5f);
                        mesh.Disc(mark, 0.32f, Palette.Backlit(Palette.Amber, 0.3f), 4, 0.5f);
                        break;
                    case RoadSign.NoEntry:
                        Plate(red, 12, 0);
                        mesh.Panel(mark + Vector3.Down * 0.08f, 0.66f, 0.16f, white);
                        break;
                    case RoadSign.Parking:
                        Plate(blue, 4, 0);
                        BlockLetters.Write(mesh, "P", mark + Vector3.Down * 0.2f, 0.4f, white);
                        break;
                    case RoadSign.BusStop:
                        Plate(blue, 4, 0);
                        mesh.Panel(mark + Vector3.Down * 0.12f, 0.54f, 0.28f, white);
                        mesh.Panel(mark * 2, 0.46f, 0.11f, blue);
                        mesh.BothSides(() => mesh.Disc(new(0.15f, -0.14f, Layer), 0.06f, white, 6));
                        break;
                }

                void Plate(Paint paint, int sides, float turnSteps)
                {
                    mesh.Disc(Vector3.Zero, 0.48f, paint, sides, turnSteps);
                    using (mesh.At(Vector3.Zero, 180))
                        mesh.Disc(Vector3.Zero, 0.48f, Palette.Steel, sides, turnSteps);
                }
            }
        );
}
