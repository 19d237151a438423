/*
 * Turns the signal posts of a built town into working lights. AddTo groups the posts by junction,
 * Dress gives each post its lenses and brake zone, all switched off, and a cycle component per
 * junction then receives them. PerekrestokControl gets whole light nodes in two groups, while
 * PerekrestokControlOstr gets holder nodes into which LinesOf has moved the lamps and zones.
 * Dressing must come first, because LinesOf finds those children by name.
 */
using Trundale.Content.Locations;
using Trundale.Content.Props;

namespace Trundale.Content.Traffic;

/// <summary>
/// Lights the town's traffic lights: lenses on each post under "Signals", a brake zone before each stop line, and a
/// cycle for each junction. Crossroads of four or more ways switch two groups of lights; a three-way junction runs
/// its two lines of lamps, whose zones ride under the red lamps.
/// </summary>
public static class TrafficSignals
{
    private const float LensGlow = 2.2f;

    /// <summary>
    /// Paired by position with StreetFurniture.TrafficLightLenses, so both must run red, yellow,
    /// green; Zip silently drops any surplus entry.
    /// </summary>
    private static readonly (string Name, Color Colour)[] Lenses =
    [
        (TrafficLightController.RedName, Color.Hex(0xff3a24)),
        (TrafficLightController.YellowName, Color.Hex(0xffb020)),
        (TrafficLightController.GreenName, Color.Hex(0x40ff90)),
    ];

    /// <summary>
    /// Call once per town, after its "Signals" node exists; a second call would add lenses, zones
    /// and cycles again.
    /// </summary>
    public static void AddTo(Town town)
    {
        if (town.Root.Find("Signals") is not { } signals)
            return;
        signals.Add<NetworkView>();
        signals.Add<TrafficLightsSync>();
        foreach (var junction in town.Model.Signals.GroupBy(post => post.Junction))
        {
            // ToList matters: the query has side effects, and enumerating it again lazily would
            // dress every light again. Posts whose node is not found are dropped before Dress.
            var lights = junction
                .Select(post => (Post: post, Node: signals.Find($"Traffic light {post.Approach}")))
                .Where(light => light.Node is not null)
                .Select(light => (light.Post, Node: Dress(light.Node!, light.Post)))
                .ToList();
            if (lights.Count == 0)
                continue;
            var exits = junction.Key.Exits;
            // Groups alternate by the position of the post's opposite way among the exits: with
            // four exits, 0 and 2 form the first group, 1 and 3 the second. A way not found gives
            // -1, and -1 % 2 is -1, so it falls in the second.
            bool IsFirstGroup(SignalPost post) => exits.ToList().IndexOf(post.Approach.Opposite) % 2 == 0;
            var cycle = signals.AddChild($"Crossroads {junction.Key}");
            // A lone light also comes here, even at a three-way junction, leaving one of the two
            // groups empty.
            if (exits.Count >= 4 || lights.Count < 2)
                cycle.Add(
                    new PerekrestokControl
                    {
                        part1 = [.. lights.Where(light => IsFirstGroup(light.Post)).Select(light => light.Node)],
                        part2 = [.. lights.Where(light => !IsFirstGroup(light.Post)).Select(light => light.Node)],
                    }
                );
            else
                cycle.Add(LinesOf(cycle, lights, IsFirstGroup));
        }
    }

    /// <summary>
    /// Scales each channel without clamping, so 0.5 becomes 1.1; values above 1 make the emission
    /// brighter than the lens colour.
    /// </summary>
    private static Color Glow(Color colour) => new(colour.R * LensGlow, colour.G * LensGlow, colour.B * LensGlow);

    private static Node Dress(Node light, SignalPost post)
    {
        foreach (var ((name, colour), at) in Lenses.Zip(StreetFurniture.TrafficLightLenses))
        {
            var lens = light.AddChild(name, at);
            lens.Layer = Layers.StreetFurniture;
            lens.Add(
                new MeshRenderer(StreetFurniture.TrafficLightLamp)
                {
                    Material = new Material
                    {
                        Color = colour,
                        Emission = Glow(colour),
                        IsUnlit = true,
                    },
                    CastsShadows = false,
                }
            );
            // Starts dark; the junction's cycle decides which lamp shows.
            lens.SetActive(false);
        }
        BrakeZones.AddBeforeStopLine(light, post.Approach);
        return light;
    }

    // The two-line cycle switches lamp objects: each line's lamps of one colour are gathered under one node, and the
    // red node also carries that line's brake zones.
    private static PerekrestokControlOstr LinesOf(
        Node cycle,
        IReadOnlyList<(SignalPost Post, Node Node)> lights,
        Func<SignalPost, bool> isLine1
    )
    {
        // Moves one colour's lamps for one line under a new holder. A lamp or zone that is not
        // found is skipped, so a holder may end up empty.
        Node Gather(bool line1, string colour)
        {
            var holder = cycle.AddChild($"{colour} line {(line1 ? 1 : 2)}");
            foreach (var (post, light) in lights.Where(light => isLine1(light.Post) == line1))
            {
                if (light.Find(colour) is { } lamp)
                {
                    lamp.SetParent(holder);
                    // Dress left the lamp inactive. It is enabled here so that switching the
                    // holder alone shows or hides it.
                    lamp.SetActive(true);
                }
                if (
                    colour == TrafficLightController.RedName
                    && light.Find(TrafficLightController.BrakeZoneName) is { } zone
                )
                {
                    // Under the red holder the zone is active exactly when that line's red lamps
                    // are, so traffic is held only on red.
                    zone.SetParent(holder);
                    zone.SetActive(true);
                }
            }
            holder.SetActive(false);
            return holder;
        }
        return new PerekrestokControlOstr
        {
            GreenLights_Line1 = Gather(true, TrafficLightController.GreenName),
            YellowLights_Line1 = Gather(true, TrafficLightController.YellowName),
            RedLights_Line1 = Gather(true, TrafficLightController.RedName),
            GreenLights_Line2 = Gather(false, TrafficLightController.GreenName),
            YellowLights_Line2 = Gather(false, TrafficLightController.YellowName),
            RedLights_Line2 = Gather(false, TrafficLightController.RedName),
        };
    }
}
