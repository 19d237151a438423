/*
 * Plants a town in five passes over one shared TownSite: street trees, parks, quay promenades,
 * yards, and last the belt of woods across the town's edge. Parks claim their ground in
 * site.Plots, and the yard and belt passes then ask for a free plot before they plant within the
 * town, so the order decides who gets the ground. The passes also draw from the same site.Random,
 * so a draw added, removed or moved in one of them changes what the later ones produce from the
 * same seed.
 */
using Trundale.Content.Props;
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

/// <summary>Trees along the wide pavements and in the yards, the parks, and the woods out to the horizon.</summary>
internal sealed class Greenery(TownSite site)
{
    // A trunk this far from the back of a 4 m pavement leaves its middle clear to walk, whichever way the street runs.
    private const float StreetTreeFromBack = 1;
    /// <summary>
    /// Yard candidates move up to 3 m from their grid point on each axis, so neighbours in a row
    /// stay at least 2 m apart.
    /// </summary>
    private const float YardGridMetres = 8;
    /// <summary>
    /// Side of the square plot that a yard tree, or a belt tree inside the town, has to claim.
    /// </summary>
    private const float TreeRoom = 3.5f;
    private const float WoodsBeltMetres = 70;
    private const float WoodsSpacing = 9;

    /// <summary>
    /// Parks must come before the yards, or yard trees could take the plaza's ground and LayPark
    /// would give up.
    /// </summary>
    public void Lay()
    {
        foreach (var way in site.Layout.Ways)
            LayStreetTrees(way);
        foreach (var centre in site.Districts.CentresOf(DistrictStyle.Park))
            LayPark(centre);
        foreach (var water in site.Land.Waters.Where(water => water.Plan.HasQuays))
        {
            // Shifted by half the width, the course becomes the bank with the water on its left,
            // as LayPromenade expects. Reversing it first gives the opposite bank with the water
            // on the left again; a sea has just the one shore.
            var course = water.Course;
            var trees = water.Plan.PromenadeTrees;
            LayPromenade(Curves.Divided(course.Shifted(water.Plan.Width / 2), 8), trees);
            if (!water.Plan.IsSea)
                LayPromenade(Curves.Divided(course.Reversed().Shifted(water.Plan.Width / 2), 8), trees);
        }
        LayYards();
        LayWoodsBelt();
    }

    private void LayStreetTrees(Way way)
    {
        const float WidePavement = 4;
        if (way.Profile.PavementWidth < WidePavement)
            return;
        // A 4 m pavement puts the trunks 3 m from the kerb, a 6 m one 5 m.
        var fromKerb = way.Profile.PavementWidth - StreetTreeFromBack;
        // The district at the middle of the street sets one spacing for the whole row, while the
        // kind of each tree comes from the district at its own spot.
        var style = site.Districts.StyleAt(way.PoseAt(way.Centre.Length / 2, way.Profile.PavementEdge).Position.XZ);
        var line = way.Line(way.Profile.Kerb + fromKerb, StreetProfile.KerbHeight);
        var ends = Way.StopLineMetresFromEnd + 8;
        foreach (var spot in line.Slice(ends, line.Length - ends).Every(style.TreeSpacing))
        {
            // On a bend the pavement line and the centre line differ in length, so the spot is
            // projected back to get the distance along the centre.
            var along = way.Centre.Project(spot.Position).Along;
            if (
                !site.IsKerbFree(way, along, stopMargin: 6)
                || site.IsOnBridge(spot.Position)
                || IsOnCrossStreet(way, spot)
            )
                continue;
            var here = site.Districts.StyleAt(spot.Position.XZ);
            site.Plant(site.Random.Pick(here.Trees), site.Random.Range(0, 1000), spot.Position);
        }
    }

    // Where two streets meet at a narrow angle, the end of one pavement can reach over the other's kerb.
    private bool IsOnCrossStreet(Way way, Pose spot) =>
        site.Layout.Ways.Any(other =>
            other.IsPrimary
            && other != way
            && other != way.Opposite
            && other.Centre.Project(spot.Position).Away < other.Profile.Kerb + 1
        );

    /// <summary>Trees on free ground about the yards, sheds and containers on industrial ones.</summary>
    private void LayYards()
    {
        var (min, max, random) = (site.Land.Min, site.Land.Max, site.Random);
        for (var x = min.X + YardGridMetres / 2; x < max.X; x += YardGridMetres)
        {
            for (var z = min.Y + YardGridMetres / 2; z < max.Y; z += YardGridMetres)
            {
                var place = new Vector2(x, z) + new Vector2(random.Range(-3f, 3f), random.Range(-3f, 3f));
                var style = site.Districts.StyleAt(place);
                // Chance of using a grid point: the 64 square metres of a cell over the square of
                // the tree spacing, times 2.2. A spacing of 15 m gives 64 / 225 * 2.2, about 0.63;
                // below about 11.9 m the cap of 1 applies.
                var density = MathF.Min(
                    1,
                    YardGridMetres * YardGridMetres / (style.TreeSpacing * style.TreeSpacing) * 2.2f
                );
                if (!random.Chance(density))
                    continue;
                var pose = new Pose(Ground(place), Vector3.Forward).Turned(random.Range(0, 360));
                // Concrete fencing is what marks a district as industrial here. A point that draws
                // a container is used up even if the plot is refused; no tree takes its place.
                if (style.Fence == FenceKind.Concrete && random.Chance(0.3f))
                {
                    var container = Clutter.Container(random.Range(0, 100));
                    if (site.Plots.TryTake(pose, container.Footprint + new Vector2(1.5f)))
                        site.Put(Batch.Furniture, container, pose, Layers.Structures);
                    continue;
                }
                if (site.Plots.TryTake(pose, new Vector2(TreeRoom)))
                    site.Plant(
                        random.Pick(style.Trees),
                        random.Range(0, 1000),
                        pose.Position,
                        random.Range(0.85f, 1.25f)
                    );
            }
        }
    }

    /// <summary>A fountain on a paved round, a playground beside it, and paths out to the nearest pavement.</summary>
    private void LayPark(Vector2 centre)
    {
        const float PlazaSize = 16;
        if (site.Land.DistanceOutside(centre) > 0)
            return;
        var middle = new Pose(Ground(centre), Vector3.Forward);
        if (!site.Plots.IsFree(middle, new Vector2(PlazaSize)))
            return;
        var gravel = new Surface(Color.Hex(0xc9b48a), Grounds.Paving, Mottle: 0.08f);
        site.Pave(gravel, middle, new Vector2(PlazaSize), 0.04f);
        // Claims 1 m more on each side than was tested above, which keeps later yard trees off the
        // paving's edge.
        site.Plots.Take(middle, new Vector2(PlazaSize + 2));
        site.Put(Batch.Furniture, StreetFurniture.Fountain, middle, Layers.Structures);
        foreach (var turn in new[] { 45f, 135, 225, 315 })
        {
            // Seven metres out on the diagonals and turned back to the fountain, which leaves the
            // four straight headings open for the paths.
            var bench = middle.Turned(turn).Moved(0, PlazaSize / 2 - 1).Turned(180);
            site.Put(Batch.Furniture, StreetFurniture.Bench, bench, Layers.StreetFurniture);
        }

        // The centre lies 16 m to the right, so the 12 m wide plot starts at 10 m, clear of the
        // plaza's claim, which ends at 9 m.
        var playground = middle.Moved(PlazaSize / 2 + 8, 0);
        if (site.Plots.TryTake(playground, new Vector2(12, 10)))
            site.Put(Batch.Furniture, StreetFurniture.Playground, playground, Layers.Structures);

        // Paths run out to the park's own pavement, the one round the block it lies in, in four directions.
        var own = site.Layout.Pavements.MinBy(pavement => pavement.Project(middle.Position).Away)!;
        Vector3[] around = [.. own.Every(4).Select(pose => pose.Position)];
        foreach (var heading in new[] { Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right })
        {
            // A dot product over 0.92 keeps points within about 23 degrees of the heading. The
            // nearest of them ends the path, which may thus run slightly aslant; a heading without
            // any gets no path.
            var ends = around.Where(point => Vector3.Dot((point - middle.Position).Flat.Normalized, heading) > 0.92f);
            if (!ends.Any())
                continue;
            var end = ends.MinBy(point => Vector3.DistanceSquared(point, middle.Position));
            var start = middle.Position + heading * (PlazaSize / 2);
            // Divided into short pieces before draping, so that the path follows the ground
            // between its two ends. It lies 1 cm lower than the plaza.
            var path = site.Land.Drape(Curves.Divided(new Polyline([start, end]), 6).Points, 0.03f);
            site.Stripe(gravel, path, 3);
            site.Plots.Take(path, 4);
            // The last position, nearest the pavement, is dropped, so a path with a single
            // position has no lamp.
            foreach (var lamp in path.Every(24).SkipLast(1))
                site.Put(
                    Batch.Furniture,
                    StreetFurniture.OldLamp,
                    lamp.Moved(2.2f).Turned(-90),
                    Layers.StreetFurniture
                );
        }
    }

    /// <summary>A row of trees along a quay's promenade, with lamps and benches that look out over the water.</summary>
    /// <param name="edge">Has the water on its left.</param>
    /// <param name="trees">Planted by turns.</param>
    private void LayPromenade(Polyline edge, IReadOnlyList<TreeKind> trees)
    {
        const float TreeSpacing = 15;
        const float ClearOfStreets = 6;
        const float ClearOfJunctions = 30;
        var random = site.Random;
        // The index counts skipped spots too, so a gap in the row does not shift the alternation
        // of trees, lamps and benches after it.
        foreach (var (i, spot) in edge.Every(TreeSpacing).Index())
        {
            if (site.Land.DistanceOutside(spot.Position.XZ) > 0)
                continue;
            var tree = site.Land.OnGround(spot.Moved(Waterside.PromenadeWidth * 0.62f).Position);
            // A shore road may run close behind the promenade, so the tree keeps clear of streets as well as the quay.
            if (
                site.Layout.Ways.Any(way =>
                    way.Centre.Project(spot.Position).Away < way.Profile.PavementEdge + ClearOfStreets
                    || way.Centre.Project(tree).Away < way.Profile.PavementEdge + 1
                ) || site.Layout.Junctions.Any(junction => Vector3.Distance(junction.Position, tree) < ClearOfJunctions)
            )
                continue;
            site.Plant(trees[i % trees.Count], random.Range(0, 1000), tree);
            var outlook = spot.Moved(2.4f).Turned(-90);
            outlook = outlook with { Position = site.Land.OnGround(outlook.Position, -0.04f) };
            // Lamps and benches alternate, so each comes at every 30 m. The bench stands 0.6 m
            // further from the water than the lamps.
            if (i % 2 == 0)
                site.Put(Batch.Furniture, StreetFurniture.OldLamp, outlook, Layers.StreetFurniture);
            else
                site.Put(Batch.Furniture, StreetFurniture.Bench, outlook.Moved(0, -0.6f), Layers.StreetFurniture);
        }
    }

    /// <summary>Trees in the belt on either side of the town's edge, where the woods of the horizon begin.</summary>
    private void LayWoodsBelt()
    {
        // Spruce is listed twice and so has two chances in six.
        TreeKind[] kinds =
        [
            TreeKind.Pine,
            TreeKind.Spruce,
            TreeKind.Birch,
            TreeKind.Maple,
            TreeKind.Spruce,
            TreeKind.Oak,
        ];
        var random = site.Random;
        var (min, max) = (site.Land.Min - new Vector2(WoodsBeltMetres), site.Land.Max + new Vector2(WoodsBeltMetres));
        for (var x = min.X; x < max.X; x += WoodsSpacing)
        {
            for (var z = min.Y; z < max.Y; z += WoodsSpacing)
            {
                var place = new Vector2(x, z) + new Vector2(random.Range(-3.5f, 3.5f), random.Range(-3.5f, 3.5f));
                // The smaller distance to the edges is positive inside the town and negative
                // outside. At 20 m inside, a tree needs a free plot; at 40 m it is skipped, being
                // past the 35 m limit; at 20 m outside, it is planted without asking for a plot.
                var inside = Vector2.Min(place - site.Land.Min, site.Land.Max - place);
                var depth = MathF.Min(inside.X, inside.Y);
                if (depth > WoodsBeltMetres / 2 || site.Land.ShoreAt(place).Distance < Landform.BankWidth)
                    continue;
                var pose = new Pose(Ground(place), Vector3.Forward);
                if (depth > 0 && !site.Plots.TryTake(pose, new Vector2(TreeRoom)))
                    continue;
                site.Plant(random.Pick(kinds), random.Range(0, 1000), pose.Position, random.Range(0.9f, 1.5f));
            }
        }
    }

    /// <summary>
    /// The belt also asks for places beyond the town's edge, up to 73.5 m out with the random
    /// shift, so the height must be defined there too.
    /// </summary>
    private Vector3 Ground(Vector2 place) => place.AtHeight(Terrain.HeightAt(site.Land, place));
}
