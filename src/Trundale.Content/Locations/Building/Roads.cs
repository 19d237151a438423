/*
 * Builds the ground surfaces of the streets from ribbons and faces. Each way supplies its
 * carriageway from the centre line to its right kerb, the pavement beside it, the pavement round
 * its corner, and its part of the junction it leads to. LayPavement serves both the straight and
 * the corner, given a function that makes a line at a chosen offset and lift.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

/// <summary>Carriageways, junctions, kerbs and pavements.</summary>
internal sealed class Roads(TownSite site)
{
    public const float VergeWidth = 1.2f;

    private const float Up = StreetProfile.KerbHeight;

    /// <summary>The kerb's face leans back this far, so that a wheel rolls over it.</summary>
    private const float KerbBevel = 0.1f;

    private const float KerbstoneWidth = 0.35f;

    private readonly Surface asphalt = new(site.Palette.Asphalt, Grounds.Asphalt, Mottle: 0.025f);
    private readonly Surface paving = new(site.Palette.Paving, Grounds.Paving, Mottle: 0.04f);
    private readonly Surface kerbFace = new(site.Palette.Stone, Grounds.Paving) { IsDetail = true };
    private readonly Surface kerbstone = new(site.Palette.Paving.Shaded(1.15f)) { Batch = Batch.Markings };
    private readonly Surface verge = new(site.Palette.Grass.Shaded(0.9f), Grounds.Grass) { IsDetail = true };

    public void Lay()
    {
        foreach (var way in site.Layout.Ways)
        {
            site.Ribbon(asphalt, way.Line(0), way.Line(way.Profile.Kerb));
            // Line wants a plain offset, so the lambda reads it from this way's profile; Corner
            // takes the selector itself.
            LayPavement((right, lift) => way.Line(right(way.Profile), lift));
            LayPavement(way.Corner);
            LayJunctionShare(way);
        }
    }

    private void LayPavement(Func<Func<StreetProfile, float>, float, Polyline> line)
    {
        var top = line(street => street.Kerb + KerbBevel, Up);
        var back = line(street => street.PavementEdge, Up);
        site.Ribbon(kerbFace, line(street => street.Kerb, 0), top);
        site.Ribbon(paving, top, back);
        // Lies over the paving's front edge, from 0.1 to 0.35 m behind the kerb.
        site.Ribbon(kerbstone, top, line(street => street.Kerb + KerbstoneWidth, Up));

        var foot = line(street => street.PavementEdge + VergeWidth, Terrain.Lift - 0.05f);
        // Pairs back and foot by index, so both lines need matching points. Quads whose far foot
        // point is within a bank's width of the shore are left out.
        for (var i = 1; i < foot.Points.Count; i++)
        {
            if (site.Land.ShoreAt(foot.Points[i].XZ).Distance > Landform.BankWidth)
                site.Face(verge, back.Points[i - 1], back.Points[i], foot.Points[i], foot.Points[i - 1]);
        }
    }

    /// <summary>The fan from a junction's middle to one approach's mouth and the corner after it.</summary>
    private void LayJunctionShare(Way way)
    {
        var rim = way.JunctionRim;
        for (var i = 1; i < rim.Count; i++)
            site.Face(asphalt, way.To.Position, rim[i], rim[i - 1]);
    }
}
