using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>
/// The woods beyond the town's edge, out to the end of the land: clumps of crowns seen only from afar, which hide
/// the edge of the world from every street.
/// </summary>
internal sealed class Woods(TownSite site)
{
    /// <summary>Where the single trees of the edge give way to clumps.</summary>
    private const float FromEdgeMetres = 45;

    private const float ClumpSpacing = 30;
    private const float ClearingChance = 0.12f;

    /// <summary>How often a clump of woods stands among the fields of the horizon, as a copse.</summary>
    private const float CopseChance = 0.12f;

    private static readonly Color[] Crowns = Palette.Of(
        0x3f6344,
        0x4b6e42,
        0xc48a34,
        0xb4602e,
        0x8c8a3a,
        0x39583f,
        0xd0a43c
    );

    public void Lay()
    {
        var random = site.Random;
        var reach = Terrain.HorizonMetres - ClumpSpacing;
        var (min, max) = (site.Land.Min - new Vector2(reach), site.Land.Max + new Vector2(reach));
        for (var x = min.X; x < max.X; x += ClumpSpacing)
        {
            for (var z = min.Y; z < max.Y; z += ClumpSpacing)
            {
                var jitter = new Vector2(random.Range(-0.4f, 0.4f), random.Range(-0.4f, 0.4f)) * ClumpSpacing;
                var place = new Vector2(x, z) + jitter;
                if (site.Land.DistanceOutside(place) < FromEdgeMetres || random.Chance(ClearingChance))
                    continue;
                if (site.Land.ShoreAt(place).Distance < 2 * Landform.BankWidth)
                    continue;
                if (Terrain.CropAt(site, place) is not null && !random.Chance(CopseChance))
                    continue;
                Clump(place, random);
            }
        }
    }

    private void Clump(Vector2 place, SeededRandom random)
    {
        var foot = place.AtHeight(Terrain.HeightAt(site.Land, place) - 1);
        var radius = random.Range(0.55f, 0.75f) * ClumpSpacing;
        var height = random.Range(9f, 16f);
        var mesh = site.Square(Batch.Horizon, foot).Near;
        var colour = random.Pick(site.Palette.Crowns ?? Crowns).Shaded(random.Range(0.85f, 1.1f));
        mesh.Ellipsoid(foot + Vector3.Up * (height * 0.45f), new Vector3(radius, height * 0.6f, radius), colour, 6, 3);
    }
}
