/*
 * Turns a LandmarkKind into a finished Prop and keeps it for later calls. Make looks in Built
 * first; on a miss, DesignOf picks the method that draws the kind and PropBuilder.Make runs it on
 * a builder. The designs here pile up halls, roofs and turned profiles from the ground up, with
 * offsets that depend on the sizes of the parts below. They read no state that changes, so a kind
 * comes out the same whenever it is built.
 */
using System.Collections.Concurrent;
using static Trundale.Content.Props.Masonry;
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>The buildings that a driver steers by.</summary>
public static partial class Landmarks
{
    /// <summary>
    /// One Prop per kind, shared by all who ask for it and never removed here, so a change made to
    /// a returned Prop would reach every user of it.
    /// </summary>
    private static readonly ConcurrentDictionary<LandmarkKind, Prop> Built = new();

    /// <summary>
    /// GetOrAdd may run the factory twice when two threads miss at once, but stores and returns
    /// just one result, so a design must not have effects outside its builder. If a design throws,
    /// nothing is stored and the next call tries again.
    /// </summary>
    public static Prop Make(LandmarkKind kind) =>
        Built.GetOrAdd(kind, key => PropBuilder.Make(key.ToString(), DesignOf(key)));

    /// <summary>
    /// Make calls this before the builder starts, so an unknown kind throws before anything is
    /// drawn.
    /// </summary>
    private static Action<PropBuilder> DesignOf(LandmarkKind kind) =>
        kind switch
        {
            LandmarkKind.TownHall => TownHall,
            LandmarkKind.Church => Church,
            LandmarkKind.WaterTower => WaterTower,
            LandmarkKind.FactoryChimney => FactoryChimney,
            LandmarkKind.RailwayStation => RailwayStation,
            LandmarkKind.FerrisWheel => FerrisWheel,
            LandmarkKind.Monument => Monument,
            LandmarkKind.Lighthouse => Lighthouse,
            LandmarkKind.CastleKeep => CastleKeep,
            LandmarkKind.Windmill => Windmill,
            LandmarkKind.Silo => Silo,
            LandmarkKind.Sawmill => Sawmill,
            LandmarkKind.Watchtower => Watchtower,
            LandmarkKind.Chapel => Chapel,
            LandmarkKind.Jetty => Jetty,
            LandmarkKind.Pier => Pier,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    private static void TownHall(PropBuilder prop)
    {
        // The tower is 7 deep around z = 5, so it stands 1.5 in front of the hall, whose front is
        // at z = 7.
        var (wall, tower) = (Color.Hex(0xe6b866), new Vector3(0, 0, 5));
        prop.Hall(Vector3.Zero, new(36, 11, 14), wall, 2);
        // Hip hangs its eaves board 0.22 below the height it is given, so 11.2 brings the board
        // down to the top of the walls at 11. Gable puts its boards above that height at the wall,
        // and gets the wall's own height.
        Roofs.Hip(prop, Vector3.Up * 11.2f, new(36, 14), 5, Palette.Tile);
        prop.Hall(tower, new(7, 20, 7), wall, 3, 7);
        prop.Hall(tower + Vector3.Up * 20, new(6, 6, 6), wall, 0);
        prop.Near.Around(tower, 4, () => prop.ClockFace(new(0, 23.1f, 3.03f), 1.75f));
        prop.Turned(tower + Vector3.Up * 26, [new(4.7f, 0), new(2.6f, 2), new(2, 3.4f)], Floodlit(Palette.Copper), 4);
        prop.Hall(tower + Vector3.Up * 29, new(2.8f, 3.6f, 2.8f), Palette.Cream, 1);
        prop.Turned(tower + Vector3.Up * 32.6f, [new(2.3f, 0), new(0.7f, 2), new(0, 9)], Floodlit(Palette.Copper), 4);
        prop.Near.Ellipsoid(tower + Vector3.Up * 41, new(0.45f), Palette.Gold, 6, 4);
        prop.Portal(tower + Vector3.Forward * 3.5f, 3, 6);
    }

    private static void Church(PropBuilder prop)
    {
        // The nave's front and the belfry's back meet at z = 4.5; moving or resizing either one
        // opens a gap or makes them overlap.
        var (wall, nave, belfry) = (Color.Hex(0xeee4d2), new Vector3(0, 0, -4), new Vector3(0, 0, 8));
        prop.Hall(nave, new(17, 12, 17), wall, 2, 5);
        Roofs.Hip(prop, nave + Vector3.Up * 12.2f, new(17), 3, Palette.Copper);
        Dome(prop, nave + Vector3.Up * 13, 3.3f, Palette.Gold);
        // The small domes start at 12.5, below the sloping roof, which is at about 12.9 under
        // their outer edge, so their drums rise out of it without a gap.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            Dome(prop, nave + (corner * 5.6f).AtHeight(12.5f), 1.5f, Floodlit(Palette.Blue));
        prop.Hall(belfry, new(7, 14, 7), wall, 2, 7);
        prop.Hall(belfry + Vector3.Up * 14, new(5, 7, 5), wall, 1, 5);
        prop.Turned(belfry + Vector3.Up * 21, [new(3.2f, 0), new(0.6f, 7)], Floodlit(Palette.Copper), 8);
        Dome(prop, belfry + Vector3.Up * 27, 0.8f, Palette.Gold);
        prop.Portal(belfry + Vector3.Forward * 3.5f, 2.8f, 6);
    }

    /// <summary>
    /// Every measure but the cross is a multiple of the radius. For 3.3 the drum is 6.6 high, the
    /// bulb is widest at about 3.8 and the tip stands at 14.85.
    /// </summary>
    private static void Dome(PropBuilder prop, Vector3 foot, float radius, Paint paint)
    {
        // Begins at radius 0.8 and height 2, just where the drum ends; change them together.
        Vector2[] onion =
        [
            new(0.8f, 2),
            new(1.15f, 2.45f),
            new(1.1f, 2.95f),
            new(0.65f, 3.45f),
            new(0.2f, 3.85f),
            new(0, 4.5f),
        ];
        prop.Turned(foot, [new(radius * 0.8f, 0), new(radius * 0.8f, radius * 2)], Floodlit(Palette.Cream));
        prop.Turned(foot, Array.ConvertAll(onion, point => point * radius), paint);
        prop.Near.Around(
            foot,
            5,
            () => prop.Near.Arch(new Vector3(0, 0.9f, 0.78f) * radius, radius * 0.28f, radius * 0.85f, Palette.LitGlass)
        );
        // The foot at 4.3 radii is below the tip at 4.5, so the cross is rooted in the dome. Its
        // own size is fixed, and so looks larger on a small dome.
        prop.Near.Block(foot + Vector3.Up * (radius * 4.3f), new(0.14f, 2.2f, 0.14f), Palette.Gold);
        prop.Near.Box(foot + Vector3.Up * (radius * 4.3f + 1.6f), new(1, 0.14f, 0.14f), Palette.Gold);
    }

    private static void RailwayStation(PropBuilder prop)
    {
        var wall = Color.Hex(0x8fbba6);
        prop.Hall(Vector3.Zero, new(46, 7, 12), wall, 1);
        Roofs.Hip(prop, Vector3.Up * 7.2f, new(46, 12), 3.2f, Palette.Slate);
        // Deeper than the long hall by 2 at the front and the back, so its front wall is at z = 8,
        // where the clock, the sign and the portal go.
        prop.Hall(Vector3.Zero, new(15, 12, 16), wall, 1, 4.5f);
        Roofs.Gable(prop, Vector3.Up * 12, new(15.4f, 16), 4.8f, Palette.Slate, wall, facesFront: true);
        prop.ClockFace(new(0, 13.9f, 8), 1.3f);
        BlockLetters.Write(prop.Near, "TRUNDALE", new(0, 9.6f, 8.1f), 1.2f, Palette.Bulb);
        prop.Portal(Vector3.Forward * 8, 3.6f, 4.4f);
    }

    private static void Monument(PropBuilder prop)
    {
        // Steps 9, 7.4 and 5.8 wide end at 0.9, the pedestal at 3.9 and the column at 15.7, just
        // under the star.
        for (var step = 0; step < 3; step++)
            prop.Solid(Vector3.Up * (step * 0.3f), new(9 - step * 1.6f, 0.3f, 9 - step * 1.6f), Palette.Concrete);
        prop.Solid(Vector3.Up * 0.9f, new(3, 3, 3), Floodlit(Color.Hex(0x96604e)));
        prop.Near.Around(Vector3.Zero, 4, () => prop.Near.Panel(new(0, 1.8f, 1.5f + Layer), 1.7f, 1.1f, Palette.Gold));
        prop.Turned(
            Vector3.Up * 3.9f,
            [new(1.4f, 0), new(0.85f, 0.7f), new(0.65f, 11), new(1.2f, 11.6f), new(0, 11.8f)],
            Floodlit(Palette.Cream)
        );
        using (prop.Near.At(Vector3.Up * 17, Quaternion.Identity, new Vector3(2.6f)))
            prop.Near.Add(Pickups.Star);
        prop.Lamp(Vector3.Up * 3, 10);
    }

    private static void FerrisWheel(PropBuilder prop)
    {
        const int Cabins = 14;
        const float Radius = 15;
        // The hub's height leaves room for the cabins: the rim's lowest point is 18.5 - 15 = 3.5,
        // a cabin hangs 2.4 below it to 1.1, and the base is 0.6 high.
        var hub = Vector3.Up * 18.5f;
        prop.Solid(Vector3.Zero, new(18, 0.6f, 9), Palette.Concrete);
        // The legs lean in to z = 1.6 at the hub. The wheel's two rims at 1.1 fit between them,
        // and the axle, at 1.9, reaches past them.
        prop.Both(mesh =>
            mesh.Around(
                Vector3.Zero,
                2,
                () =>
                    mesh.BothSides(() =>
                        mesh.Rod(new(7, 0, 3.6f), hub + Vector3.Forward * 1.6f, 0.32f, Floodlit(Palette.Cream))
                    )
            )
        );
        prop.Near.Cylinder(hub + Vector3.Back * 1.9f, hub + Vector3.Forward * 1.9f, 1.1f, Palette.Backlit(Palette.Red));
        for (var i = 0; i < Cabins; i++)
        {
            // For the last cabin OnRim(14) is a full turn, the same point as OnRim(0), which
            // closes the rim.
            var (here, next, colour) = (
                OnRim(i),
                OnRim(i + 1),
                Palette.Accents[i % Palette.Accents.Length].Shaded(1.3f)
            );
            foreach (var side in (Vector3[])[Vector3.Back * 1.1f, Vector3.Forward * 1.1f])
            {
                prop.Near.Rod(hub + side, here + side, 0.1f, new Paint(Palette.Cream, 0, colour), 3);
                prop.Near.Rod(here + side, next + side, 0.17f, Palette.Bulb, 3);
            }
            // The far mesh gets one thicker wheel in the middle plane instead of two thin ones.
            prop.Far.Rod(hub, here, 0.2f, new Paint(Palette.Cream, 0, colour), 3);
            prop.Far.Rod(here, next, 0.3f, Palette.Bulb, 3);
            prop.Both(mesh =>
                mesh.TaperedBox(here + Vector3.Down * 2.4f, new(1.3f), new(1.9f), 1, Palette.Backlit(colour, 0.4f))
            );
            prop.Near.TaperedBox(here + Vector3.Down * 0.55f, new(2), Vector2.Zero, 0.6f, colour);
            prop.Near.Rod(here + Vector3.Down * 1.5f, here, 0.08f, Palette.Iron, 3);
        }
        prop.Lamp(Vector3.Up * 6, 20);

        // Index 0 is the top of the wheel, and each step turns it by 360 / 14, about 25.7 degrees,
        // in the plane of x and y.
        Vector3 OnRim(int index) => hub + Quaternion.Euler(0, 0, 360f * index / Cabins) * Vector3.Up * Radius;
    }
}
