/*
 * Paints the lines, wear and crossings of each way through the site's stripes and patches, then
 * the yellow bays of the stops. Offsets are metres to the right of a way's centre line, and a way
 * paints nothing to the left of it except half the width of a line on the centre itself. Wear
 * draws from the site's shared random, so adding or dropping a draw shifts those that follow.
 */
namespace Trundale.Content.Locations;

/// <summary>The paint on the roads, and the marks of their use.</summary>
internal sealed class Markings(TownSite site)
{
    private const float LineWidth = 0.16f;
    private const float DashSpacing = 8;
    private const float DashLength = 3;
    private const float SolidApproachMetres = 24;

    private readonly Surface white = new(Color.Hex(0xe4e0d4), Mottle: 0.05f) { Batch = Batch.Markings };
    private readonly Surface yellow = new(Color.Hex(0xeab63e)) { Batch = Batch.Markings };
    private readonly Surface iron = new(site.Palette.Asphalt.Shaded(0.7f)) { Batch = Batch.Markings };
    private readonly Surface tar = new(site.Palette.Asphalt.Shaded(0.92f), Mottle: 0.05f) { Batch = Batch.Markings };
    private readonly Surface joint = new(site.Palette.Paving.Shaded(0.88f)) { Batch = Batch.Markings };

    public void Lay()
    {
        foreach (var way in site.Layout.Ways)
        {
            LayWear(way);
            LayLines(way);
            LayCrossing(way);
        }
        foreach (var stop in site.Layout.Stops)
            LayBay(stop);
    }

    private void LayLines(Way way)
    {
        var (street, length) = (way.Profile, way.Centre.Length);
        var (first, last) = (Way.StopLineMetresFromEnd, length - Way.StopLineMetresFromEnd);
        if (street.Lanes > 1)
        {
            // With several lanes the centre line is solid and set one line width to the right,
            // clear of the centre itself.
            site.Stripe(white, way.Line(LineWidth).Slice(first, last), LineWidth);
            Dashes(way.Line(street.LaneWidth).Slice(first, last));
        }
        else
        {
            site.Stripe(white, way.Centre.Slice(length - SolidApproachMetres, last), LineWidth);
            // The dashes fill what the solid approaches leave: on a 60 m way they run from 24 to
            // 36 m, and at 56 m or less there are none.
            if (way.IsPrimary && length > 2 * SolidApproachMetres + DashSpacing)
                Dashes(way.Centre.Slice(SolidApproachMetres, length - SolidApproachMetres));
        }
        if (street.HasParking)
            site.Stripe(white, way.Line(street.LanesEdge).Slice(first, last), LineWidth / 2);
    }

    private void Dashes(Polyline line)
    {
        foreach (var dash in line.Every(DashSpacing))
            site.Patch(white, dash, LineWidth, DashLength);
    }

    private void LayCrossing(Way way)
    {
        const float BarSpacing = 1.1f;
        // Bars are half the spacing wide, so stopping 0.3 m short keeps the last one off the kerb.
        // With the kerb at 4 m they centre on 0.55, 1.65 and 2.75.
        for (var right = BarSpacing / 2; right < way.Profile.Kerb - 0.3f; right += BarSpacing)
        {
            site.Patch(white, way.PoseAt(Way.ZebraWidth / 2, right), BarSpacing / 2, Way.ZebraWidth);
            site.Patch(
                white,
                way.PoseAt(way.Centre.Length - Way.ZebraWidth / 2, right),
                BarSpacing / 2,
                Way.ZebraWidth
            );
        }
        site.Patch(white, way.StopLine, way.Profile.LanesEdge, 0.45f);
    }

    private void LayBay(Stop stop)
    {
        const int Strokes = 8;
        // Nine points make eight strokes, swinging between -0.4 and 0.4 of the bay's width, which
        // is also where the end bars stop. The cast to float keeps i / Strokes from rounding down
        // to zero.
        var zigzag = Enumerable
            .Range(0, Strokes + 1)
            .Select(i =>
                stop.Bay.Moved((i % 2 - 0.5f) * Stop.BayWidth * 0.8f, ((float)i / Strokes - 0.5f) * Stop.BayLength)
            )
            .Select(pose => pose.Position);
        Vector3[] points = [.. zigzag];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            site.Stripe(yellow, site.Land.Drape([from, to]), LineWidth);
        foreach (var end in new[] { -0.5f, 0.5f })
            site.Patch(yellow, stop.Bay.Moved(0, end * Stop.BayLength), Stop.BayWidth * 0.8f, LineWidth);
    }

    /// <summary>Drains, mended patches and paving joints: without them a street gives no sense of speed.</summary>
    private void LayWear(Way way)
    {
        var (street, random) = (way.Profile, site.Random);
        foreach (var drain in way.Line(street.Kerb - 0.25f).Every(32))
            site.Patch(iron, drain, 0.4f, 0.8f);
        // Where runs as the loop does, so each spot's chance is drawn just before its own patch's
        // shift and size.
        foreach (var spot in way.Line(street.LaneCentre(0)).Every(45).Where(_ => random.Chance(0.5f)))
            site.Patch(tar, spot.Moved(random.Range(-0.6f, 0.6f)), random.Range(1f, 2f), random.Range(1.5f, 5f));
        // The shift of 0.18 and the 0.36 taken off the width make each joint start 0.36 m behind
        // the kerb, just clear of the kerbstone, and end at the full pavement width.
        foreach (var seam in way.Line(street.Kerb + street.PavementWidth / 2 + 0.18f).Every(3))
            site.Patch(joint, seam, street.PavementWidth - 0.36f, 0.07f, StreetProfile.KerbHeight);
    }
}
