using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>The houses along every street, in the style of their district, each facing the street before it.</summary>
internal sealed class Housing(TownSite site)
{
    /// <summary>Between the back of the pavement and a house without a front garden.</summary>
    private const float FrontMargin = 0.4f;

    /// <summary>Neighbours' eaves and the pavement's edge may overlap a lot's outline by this much.</summary>
    private const float Tolerance = 0.8f;

    private const float SearchStepMetres = 3;
    private const float YardRowChance = 0.75f;
    private const float FenceInset = 0.6f;
    private const float GateWidth = 2.4f;

    public void Lay()
    {
        foreach (var way in site.Layout.Ways)
            LayRow(way);
    }

    private void LayRow(Way way)
    {
        var random = site.Random;
        for (var along = 0f; along < way.Centre.Length; )
        {
            var style = site.Districts.StyleAt(way.PoseAt(along, way.Profile.PavementEdge + 10).Position.XZ);
            if (style.IsOpen)
            {
                along += SearchStepMetres;
                continue;
            }
            var front = way.Profile.PavementEdge + FrontMargin + style.Setback;
            if (TryBuild(way, along, front, random.Pick(style.Houses), style, out var lot))
            {
                var back = front + lot.Y;
                for (var row = 0; row < style.YardRows && style.YardHouses.Count > 0; row++)
                {
                    var kind = random.Pick(style.YardHouses);
                    if (
                        !random.Chance(YardRowChance)
                        || !TryBuild(way, along, back + style.Gap + 2, kind, style, out var yard)
                    )
                        break;
                    back += style.Gap + 2 + yard.Y;
                }
                along += lot.X + style.Gap;
            }
            else
                along += SearchStepMetres;
        }
    }

    /// <summary>The widest lot of a kind that fits here, of a depth and a height drawn at random.</summary>
    private bool TryBuild(Way way, float along, float front, HouseKind kind, DistrictStyle style, out Vector2 lot)
    {
        var (sizes, random) = (Houses.SizesOf(kind), site.Random);
        var depth = random.Range(sizes.MinDepth, sizes.MaxDepth);
        foreach (var width in new[] { random.Range(sizes.MinWidth, sizes.MaxWidth), sizes.MinWidth })
        {
            lot = new Vector2(width, depth);
            var centre = LotCentre(way, along + width / 2, front + depth / 2);
            if (!site.Plots.IsFree(centre, lot - new Vector2(2 * Tolerance)) || IsInsideBend(way, along, centre, lot))
                continue;
            site.Plots.Take(centre, lot + new Vector2(style.Gap, 0));
            var floors = random.Range(sizes.MinFloors, sizes.MaxFloors + 1);
            var house = Props.Houses.Make(kind, width, depth, floors, random.Range(0, int.MaxValue));
            site.Put(Batch.Buildings, house, centre with { Position = Foot(centre, lot) }, Layers.Buildings);
            site.Houses.Add(new HouseLot(kind, centre, lot, way));
            if (style.Fence is { } fence && style.Setback > 2 && !HasOwnGarden(kind))
                Fence(way, along, width, front - FenceInset, fence);
            return true;
        }
        lot = default;
        return false;
    }

    // Inside a hairpin a lot can lie nearer another stretch of its own street than its frontage; it is left empty.
    private static bool IsInsideBend(Way way, float along, Pose centre, Vector2 lot)
    {
        var front = centre.Moved(0, lot.Y / 2).Position;
        return MathF.Abs(way.Centre.Project(front).Along - (along + lot.X / 2)) > lot.X;
    }

    private static bool HasOwnGarden(HouseKind kind) => (HouseStyle.Of(kind).Features & HouseFeatures.Garden) != 0;

    /// <summary>Two lengths of fence across the front of a lot, with the gate between them.</summary>
    private void Fence(Way way, float along, float width, float right, FenceKind kind)
    {
        // A yard's gate lets a lorry in; a garden's, a pram.
        var gate = kind == FenceKind.Concrete ? MathF.Max(GateWidth, width * 0.45f) : GateWidth;
        var half = (width - gate) / 2;
        if (half < 1)
            return;
        var prop = StreetFurniture.Fence(kind, half);
        foreach (var middle in new[] { along + half / 2, along + width - half / 2 })
            site.Put(Batch.Furniture, prop, LotCentre(way, middle, right), Layers.StreetFurniture);
    }

    /// <summary>Facing the street.</summary>
    private static Pose LotCentre(Way way, float along, float right) => way.PoseAt(along, right).Turned(-90);

    /// <summary>Level with the lowest corner, so that no floor hangs in the air; the foundation covers the rest.</summary>
    private Vector3 Foot(Pose centre, Vector2 lot)
    {
        var lowest = float.MaxValue;
        foreach (var (right, forward) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            lowest = MathF.Min(
                lowest,
                site.Land.HeightAt(centre.Moved(right * lot.X / 2, forward * lot.Y / 2).Position.XZ)
            );
        return centre.Position with { Y = lowest + StreetProfile.KerbHeight };
    }
}
