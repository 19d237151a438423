/*
 * Draws each water as a sheet along its course, lines it with quay walls, promenades and parapets
 * where the plan has quays, and then builds up the sides of the ways that cross. LayBridgeSide
 * finds the stretch of a way's own edge that lies over water and passes it to Parapet and
 * LayArches; the other side of the street comes from the opposite way. Parapet serves quays and
 * bridges alike, and adds the solid boxes.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

/// <summary>Water, its quays, and the bridges over it.</summary>
internal sealed class Waterside(TownSite site)
{
    public const float PromenadeWidth = 19;

    private const float PromenadeLift = -0.04f;
    private const float StretchMetres = 8;
    private const float ParapetHeight = 1;
    private const float ParapetWidth = 0.5f;
    private const float SpanMetres = 22;

    private readonly Surface water = new(site.Palette.Water, Mottle: 0.05f, Gloss: 0.7f) { Batch = Batch.Horizon };
    private readonly Surface promenade = new(site.Palette.Paving.Shaded(0.92f), Grounds.Paving, Mottle: 0.07f);
    private readonly Surface masonry = new(site.Palette.Stone, Mottle: 0.1f);

    public void Lay()
    {
        foreach (var (plan, course) in site.Land.Waters)
        {
            // The sheet runs on under the banks, which draw the shoreline.
            var reach = plan.Width / 2 + Landform.BankWidth;
            var sheet = new Polyline([
                course.Start.Moved(0, -reach).Position,
                .. course.Points,
                course.End.Moved(0, reach).Position,
            ]);
            site.Stripe(water, Curves.Divided(sheet, 60).Shifted(0, Landform.WaterLevel), 2 * reach);
            if (!plan.HasQuays)
                continue;
            // LayQuay wants the water on the left, so the edge lies half the width to the right of
            // the course, and the other bank uses the reversed course. A sea gets only the first.
            LayQuay(Curves.Divided(course.Shifted(plan.Width / 2), StretchMetres));
            if (!plan.IsSea)
                LayQuay(Curves.Divided(course.Reversed().Shifted(plan.Width / 2), StretchMetres));
        }
        foreach (var way in site.Layout.Ways)
            LayBridgeSide(way);
    }

    /// <param name="edge">Has the water on its left.</param>
    private void LayQuay(Polyline edge)
    {
        var top = site.Land.Drape(edge.Points, PromenadeLift);
        var back = site.Land.Drape(edge.Shifted(PromenadeWidth).Points, PromenadeLift);
        // The wall starts 1 m under the water's surface, and giving the lower line first turns its
        // face to the water.
        site.Ribbon(masonry, edge.Shifted(0, Landform.WaterLevel - 1), top);
        site.Ribbon(promenade, top, back);

        var rail = top.Shifted(ParapetWidth / 2);
        foreach (
            var stretch in rail.Every(StretchMetres / 2).Where(pose => site.Land.DistanceOutside(pose.Position.XZ) == 0)
        )
        {
            // Leaves a gap where a street comes through: a stretch stays only if it lies more than
            // 2 m beyond the pavement edge of every primary way.
            if (
                site.Layout.Ways.All(way =>
                    !way.IsPrimary || way.Centre.Project(stretch.Position).Away > way.Profile.PavementEdge + 2
                )
            )
                Parapet(stretch, StretchMetres / 2);
        }
    }

    private void LayBridgeSide(Way way)
    {
        var edge = way.Line(way.Profile.PavementEdge, StreetProfile.KerbHeight);
        float[] overWater =
        [
            .. Enumerable
                .Range(0, (int)edge.Length)
                .Where(metre =>
                    site.Land.ShoreAt(edge.PointAt(metre).XZ) is var shore
                    && shore.Distance < (shore.IsQuay ? 2 : Landform.BankWidth)
                ),
        ];
        if (overWater.Length < 2)
            return;

        // Runs from the first metre over water to the last, so dry ground between two waters gets
        // a parapet too.
        var side = edge.Slice(overWater[0], overWater[^1]);
        // Rounding up keeps a bay at 4 m or less: 30 m gives 8 bays of 3.75 m.
        var bays = MathF.Ceiling(side.Length / 4);
        foreach (var stretch in side.Every(side.Length / bays))
            Parapet(stretch.Moved(-ParapetWidth / 2), side.Length / bays);
        LayArches(side, way.Profile.PavementEdge);
    }

    private void LayArches(Polyline side, float halfWidth)
    {
        const int SegmentsInArch = 8;
        const float CrownThickness = 0.6f;
        // A side of 50 m gets 3 arches of about 16.7 m, thus 24 segments and 25 points.
        var segments = SegmentsInArch * (int)MathF.Ceiling(side.Length / SpanMetres);
        var deck = new Polyline(
            Enumerable.Range(0, segments + 1).Select(i => side.PointAt(side.Length * i / segments))
        );
        var soffit = new Polyline(deck.Points.Select((point, i) => point with { Y = SoffitHeight(point.Y, i) }));
        site.Ribbon(masonry, deck, soffit);
        site.Ribbon(masonry, soffit, soffit.Shifted(-halfWidth));

        // At i = 0, 8 and 16 the sine is 0 and the soffit comes down to 1 m under the water; at i
        // = 4 it is 1, the crown. Abs is needed because the sine is negative over every second
        // arch, where the root would be NaN.
        static float SoffitHeight(float deckHeight, int i) =>
            Scalar.Lerp(
                Landform.WaterLevel - 1,
                deckHeight - CrownThickness,
                MathF.Sqrt(MathF.Abs(float.SinPi((float)i / SegmentsInArch)))
            );
    }

    private void Parapet(Pose foot, float length)
    {
        var (near, _, _) = site.Square(Batch.Ground, foot.Position);
        using (near.At(foot.Position, foot.Rotation))
        {
            var wall = new Vector3(ParapetWidth * 0.6f, ParapetHeight * 0.8f, length + 0.1f);
            var post = new Vector3(ParapetWidth, ParapetHeight, ParapetWidth);
            near.Box(Vector3.Up * wall.Y / 2, wall, site.Palette.Stone, hasBottom: false);
            near.Box(new Vector3(0, post.Y / 2, length / 2), post, site.Palette.Stone.Shaded(1.18f), hasBottom: false);
        }
        // The box is centred on the foot, so double the height leaves 1 m of it above the ground.
        site.Solids.Add(new Solid(foot, new Vector3(ParapetWidth, 2 * ParapetHeight, length), Layers.Structures));
    }
}
