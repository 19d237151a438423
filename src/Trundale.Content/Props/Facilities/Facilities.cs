/*
 * Builds the fuel station, the depot and the workshop once, when the class is first used. Make
 * works out the drive-through bay from the sizes of the lot and the bay, then runs the facility's
 * build action, which places its canopy and buildings around that bay. In a lot +z is the street
 * side: the bay lies near the front and the buildings stand behind it. Canopy, Pump, RollerDoor
 * and Pylon are the shared parts. The coordinates in the build actions are fixed numbers that fit
 * their lot, so resizing a lot or a block means checking them all.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>The places that serve a bus, each with room for a 12 m one to drive through.</summary>
public static class Facilities
{
    private const float Headroom = 6.2f;
    private const float PostWidth = 0.5f;

    /// <summary>
    /// Must stay above the facilities: static initialisers run in textual order, and the build
    /// actions already use this paint while the properties are being set.
    /// </summary>
    private static readonly Paint SignPaint = Palette.Backlit(Palette.Cream, 1);

    public static Facility FuelStation { get; } =
        Make(
            "Fuel station",
            new(40, 26),
            new(18, 9),
            (prop, bay) =>
            {
                Canopy(prop, bay, Palette.Red, "BENTO");
                // The pumps stand 0.6 m behind the bay and are 0.6 m deep, so they end 0.3 m short
                // of it and leave the way through clear.
                foreach (var x in Spread(bay.Size.X - 3, 3))
                    Pump(prop, new(x, 0, bay.Min.Z - 0.6f));
                var shop = new Vector3(0, 0, -9);
                prop.Solid(shop, new(16, 3.4f, 7), Palette.Cream);
                prop.Solid(shop + Vector3.Up * 3.4f, new(16.6f, 0.9f, 7.6f), Palette.Backlit(Palette.Red, 0.5f));
                // The shop is 7 m deep around z -9, so its front is at -5.5, where the windows go.
                // The roof slab is 0.6 m deeper and its front is at -5.2, where the letters go.
                foreach (var x in Spread(14, 6))
                    prop.Near.Panel(new(x, 0.5f, -5.5f + Layer), 2.15f, 2.4f, Palette.LitGlass);
                BlockLetters.Write(prop.Near, "CAFE", new(0, 3.6f, -5.2f + Layer), 0.5f, SignPaint);
                prop.Add(StreetFurniture.FlowerBed, new(-11, 0, -7));
                Pylon(prop, new(14, 0, -5), Palette.Red, Pickups.FuelCan);
            }
        );

    public static Facility Depot { get; } =
        Make(
            "Depot",
            new(52, 38),
            new(22, 10),
            (prop, bay) =>
            {
                const float ShedWidth = 14;
                Canopy(prop, bay, Palette.Teal, "TRUNDALE");
                // Three sheds of 14 m share 42 m and so stand wall to wall, within the lot's 52 m.
                foreach (var x in Spread(ShedWidth * 3, 3))
                {
                    prop.Hall(new(x, 0, -10), new(ShedWidth, 8, 17), Palette.Brick, 1, 5);
                    Roofs.Gable(
                        prop,
                        new(x, 8, -10),
                        new(ShedWidth - 0.6f, 17),
                        3.8f,
                        Palette.Slate,
                        Palette.Brick,
                        facesFront: true
                    );
                    // The sheds' front is at -1.5, so the door stands 0.1 m proud of it and covers
                    // the trim and windows that Hall puts on that wall.
                    RollerDoor(prop, new(x, 0, -1.4f), 9.5f, Palette.Teal);
                    // At 9.5 m the clock is above the 8 m walls, so it needs the gable to face the
                    // front.
                    prop.ClockFace(new(x, 9.5f, -1.5f), 0.8f);
                }
            }
        );

    public static Facility Workshop { get; } =
        Make(
            "Workshop",
            new(40, 28),
            new(18, 9),
            (prop, bay) =>
            {
                Canopy(prop, bay, Palette.Blue, "MOTOR");
                // The block reaches 11 m to either side, and the nearer parking bay begins at x
                // -11.5, so widening it by more than half a metre a side would run into the bay.
                prop.Solid(new(0, 0, -8), new(22, 6.6f, 11), Palette.Concrete);
                Roofs.Gable(prop, new(0, 6.6f, -8), new(22, 11), 2, Palette.Blue, Palette.Concrete);
                foreach (var x in Spread(20, 3))
                    RollerDoor(prop, new(x, 0, -2.5f), 5, Palette.Amber);
                // The flank left of the building is kept for the parking bays.
                prop.Add(Clutter.Barrel, new(12.5f, 0, -11));
                prop.Add(Clutter.Crate, new(12.2f, 0, -12.4f));
                Pylon(prop, new(15, 0, -4), Palette.Blue, Pickups.Spanner);
            }
        );

    /// <summary>A parking bay beside the workshop: room for a 12 m bus, open toward the street.</summary>
    public static Vector2 ParkingBaySize { get; } = new(4, 14);

    /// <summary>The middles of the workshop's parking bays in its lot, side by side along the building's left flank.</summary>
    public static IReadOnlyList<Vector3> WorkshopParking { get; } = [new(-17.5f, 0, -6), new(-13.5f, 0, -6)];

    /// <summary>
    /// The build action runs before Build, since the prop is fixed from what the builder holds by
    /// then; the bay is passed in so that parts can be placed from it.
    /// </summary>
    private static Facility Make(string name, Vector2 lot, Vector2 baySize, Action<PropBuilder, Bounds> build)
    {
        const float ForecourtMetres = 3;
        // Leaves 3 m between the bay and the lot's front edge. For the fuel station (26 - 9) / 2 -
        // 3 = 5.5, so the bay runs from z 1 to 10 and the lot ends at 13.
        var center = new Vector3(0, Headroom / 2, (lot.Y - baySize.Y) / 2 - ForecourtMetres);
        var bay = Bounds.Around(center, baySize.AtHeight(Headroom));
        var prop = new PropBuilder(name);
        build(prop, bay);
        return new Facility(prop.Build(lot), bay);
    }

    // It stands on posts along its back only, so that a long bus can swing in from the street.
    private static void Canopy(PropBuilder prop, Bounds bay, Color colour, string title)
    {
        const float Fascia = 1.2f;
        // Being 2 m deeper than the bay and set back by 1 m, the roof ends level with the bay's
        // front and overhangs its back by 2 m, where the posts stand. It starts 0.1 m above the
        // headroom, so its collider stays out of the bay.
        var underside = bay.Center with { Y = Headroom + 0.1f, Z = bay.Center.Z - 1 };
        var size = new Vector3(bay.Size.X, Fascia, bay.Size.Z + 2);
        prop.Solid(underside, size, Palette.Backlit(colour, 0.55f));
        prop.Near.Box(underside, new(size.X + 0.2f, 0.16f, size.Z + 0.2f), Palette.Backlit(Palette.Cream, 0.45f));
        prop.Near.EachWall(
            underside,
            size.XZ,
            (_, _) => BlockLetters.Write(prop.Near, title, new(0, 0.3f, Layer), 0.68f, SignPaint)
        );
        foreach (var x in Spread(size.X, 4))
        {
            prop.Solid(new(x, 0, bay.Min.Z - 1.4f), new(PostWidth, Headroom, PostWidth), Palette.Cream);
            prop.Near.Box(underside + new Vector3(x, -0.1f, 0), new(0.5f, 0.08f, size.Z * 0.6f), Palette.Bulb);
            prop.Lamp(underside with { X = x }, 10, Palette.ColdLight.Shaded(0.5f));
        }
    }

    private static void Pump(PropBuilder prop, Vector3 foot)
    {
        prop.Solid(foot, new(1.1f, 1.1f, 0.6f), Palette.Red);
        prop.Near.Block(foot + Vector3.Up * 1.1f, new(1.1f, 0.9f, 0.6f), Palette.Cream);
        prop.Near.Panel(foot + new Vector3(0, 1.4f, 0.3f + Layer), 0.75f, 0.38f, Palette.Backlit(Palette.Teal, 1));
        // The hose is two rods that meet at a low point beside the pump, so both must keep the
        // same middle coordinates.
        prop.Near.Rod(foot + new Vector3(0.55f, 1.8f, 0), foot + new Vector3(0.8f, 0.5f, 0.1f), 0.04f, Palette.Iron);
        prop.Near.Rod(foot + new Vector3(0.8f, 0.5f, 0.1f), foot + new Vector3(0.55f, 1.1f, 0.2f), 0.04f, Palette.Iron);
    }

    private static void RollerDoor(PropBuilder prop, Vector3 foot, float width, Color colour)
    {
        const int Slats = 9;
        const float SlatHeight = 0.62f;
        // The door is flat decoration without a collider, seen only from near. Its frame lies one
        // layer off the wall and the slats two, so that they don't flicker against each other.
        prop.Near.Panel(foot + Vector3.Forward * Layer, width + 0.6f, Slats * SlatHeight + 0.3f, Palette.Cream);
        for (var slat = 0; slat < Slats; slat++)
            prop.Near.Panel(
                foot + new Vector3(0, slat * SlatHeight, Layer * 2),
                width,
                SlatHeight,
                slat == 5 ? Palette.LitGlass : colour.Shaded(slat % 2 == 0 ? 1 : 0.88f)
            );
    }

    private static void Pylon(PropBuilder prop, Vector3 foot, Color colour, Mesh emblem)
    {
        prop.Solid(foot, new(0.8f, 8, 0.8f), Palette.Backlit(colour, 0.5f));
        // The emblem is turned and enlarged only within this scope. It has no collider, and its
        // origin is 1.3 m above the column's top.
        using (prop.Near.At(foot + Vector3.Up * 9.3f, Quaternion.Euler(0, 45, 0), new Vector3(2.6f)))
            prop.Near.Add(emblem);
    }
}
