using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>What stands along the kerbs: lamps, traffic lights and signs at the junctions, benches and bins.</summary>
internal sealed class Kerbside(TownSite site)
{
    private const float LampFromKerb = 0.5f;
    private const float SignFromKerb = 0.45f;
    private const float LightFromKerb = 0.5f;

    /// <summary>Between a give-way or priority sign and the stop line.</summary>
    private const float SignBeforeStopLine = 5;

    /// <summary>One bench in so many lamps' spacing, in the districts that have benches.</summary>
    private const float BenchPhase = 0.27f;

    public void Lay()
    {
        foreach (var way in site.Layout.Ways)
        {
            LayLamps(way);
            LayBenches(way);
            LayJunctionEnd(way);
        }
    }

    private void LayLamps(Way way)
    {
        foreach (var spot in site.KerbsideSpots(way, way.Profile.PostFromKerb(LampFromKerb), phase: 0))
        {
            var style = site.Districts.StyleAt(spot.Position.XZ);
            var lamp = style.HasOldLamps ? StreetFurniture.OldLamp : StreetFurniture.ModernLamp;
            site.Put(Batch.Furniture, lamp, spot.Turned(-90), Layers.StreetFurniture);
        }
    }

    /// <summary>Benches face the road from the back of the wider pavements, each with a bin beside it.</summary>
    private void LayBenches(Way way)
    {
        if (way.Profile.PavementWidth < 3.5f)
            return;
        var fromKerb = way.Profile.PavementWidth - 0.6f;
        foreach (var spot in site.KerbsideSpots(way, fromKerb, BenchPhase))
        {
            var style = site.Districts.StyleAt(spot.Position.XZ);
            if (!style.HasOldLamps || !site.Random.Chance(0.5f) || site.IsOnBridge(spot.Position))
                continue;
            var seat = spot.Turned(-90);
            site.Put(Batch.Furniture, StreetFurniture.Bench, seat, Layers.StreetFurniture);
            site.Put(Batch.Furniture, StreetFurniture.Bin, seat.Moved(1.4f), Layers.StreetFurniture);
        }
    }

    /// <summary>A traffic light where the plan has signals, else a sign of who gives way; and the zebra's sign.</summary>
    private void LayJunctionEnd(Way way)
    {
        var (junction, length, kerb) = (way.To, way.Centre.Length, way.Profile.Kerb);
        if (junction.HasSignals)
        {
            var post = way.PoseAt(length - Way.ZebraWidth - 0.6f, kerb + LightFromKerb, StreetProfile.KerbHeight)
                .Turned(180);
            site.Put(Batch.Furniture, StreetFurniture.TrafficLight, post, Layers.StreetFurniture);
            site.Signals.Add(new SignalPost(junction, way, post));
            return;
        }
        var main = junction.Approaches.Max(approach => Rank(approach.Kind));
        var sign = Rank(way.Kind) == main ? RoadSign.Priority : RoadSign.GiveWay;
        var along = length - Way.StopLineMetresFromEnd - SignBeforeStopLine;
        if (site.IsKerbFree(way, along, stopMargin: 2))
            site.Put(
                Batch.Furniture,
                StreetFurniture.Sign(sign),
                way.PoseAt(along, kerb + SignFromKerb, StreetProfile.KerbHeight).Turned(180),
                Layers.StreetFurniture
            );
        site.Put(
            Batch.Furniture,
            StreetFurniture.Sign(RoadSign.Crossing),
            way.PoseAt(length - Way.ZebraWidth - 0.8f, kerb + SignFromKerb, StreetProfile.KerbHeight).Turned(180),
            Layers.StreetFurniture
        );
    }

    /// <summary>Traffic on the greater street has the right of way.</summary>
    private static int Rank(StreetKind kind) =>
        kind switch
        {
            StreetKind.Avenue => 3,
            StreetKind.Street => 2,
            StreetKind.Residential => 1,
            _ => 0,
        };
}
