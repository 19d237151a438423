/*
 * Builds houses, trees, street furniture, landmarks and facilities through their factories and
 * holds each mesh to a triangle budget, finite vertices and faces that look outwards. The tests
 * differ in how they list their props, but meshes end in the two AssertSound overloads: the one
 * for a prop passes its near mesh, and its far mesh if it has one, to the one for a single mesh.
 * Houses and facilities are also checked for where their colliders lie.
 */
using Trundale.Content.Props;

namespace Trundale.Tests.Props;

public sealed class PropTests
{
    /// <summary>
    /// The most triangles of a house's middle form, which a street shows dozens of at once; the longest panel blocks
    /// come near it, as they keep each of their hundreds of panes.
    /// </summary>
    private const int MiddleBudget = 450;

    public static TheoryData<HouseKind> HouseKinds => [.. Enum.GetValues<HouseKind>()];

    [Theory]
    [MemberData(nameof(HouseKinds))]
    public void HousesKeepToTheirBudgetAndTheirLot(HouseKind kind)
    {
        var sizes = Houses.SizesOf(kind);
        for (var seed = 0; seed < 40; seed++)
        {
            // The remainder is a whole number from 0 to 4, so the fraction steps through 0, 0.25,
            // 0.5, 0.75 and 1: seed 7 gives 2 / 4 = 0.5. The floors go by odd and even seeds, so
            // any ten seeds in a row pair each size with both floor counts.
            var fraction = seed % 5 / 4f;
            var width = float.Lerp(sizes.MinWidth, sizes.MaxWidth, fraction);
            var depth = float.Lerp(sizes.MinDepth, sizes.MaxDepth, fraction);
            var house = Houses.Make(kind, width, depth, seed % 2 == 0 ? sizes.MinFloors : sizes.MaxFloors, seed);

            AssertSound(house, nearBudget: 700, farBudget: 39);
            Assert.NotNull(house.Middle);
            AssertSound(house.Middle, MiddleBudget);
            Assert.Equal(-2, house.Near.Bounds.Min.Y, 0.01f);
            // Testing two opposite corners is enough, since a box aligned to the axes lies inside
            // another when its least and greatest corners do. The extra 0.01 absorbs rounding.
            var lot = Bounds.Around(Vector3.Zero, new Vector3(width + 0.01f, 100, depth + 0.01f));
            Assert.All(house.Colliders, box => Assert.True(lot.Contains(box.Min) && lot.Contains(box.Max)));
        }
    }

    [Fact]
    public void TreesKeepToTheirBudget()
    {
        foreach (var kind in Enum.GetValues<TreeKind>())
        {
            for (var variant = 0; variant < Trees.VariantCount; variant++)
                AssertSound(Trees.Make(kind, variant), nearBudget: 110, farBudget: 15);
        }
    }

    [Fact]
    public void LandmarksAndFurnitureAreSound()
    {
        // Reading the properties by reflection brings a new static prop under test by itself, and
        // OfType drops values that are not props. Props made by a method with an argument are not
        // found that way and are listed by hand.
        Prop[] furniture =
        [
            .. new[] { typeof(StreetFurniture), typeof(Clutter) }
                .SelectMany(type => type.GetProperties())
                .Select(property => property.GetValue(null))
                .OfType<Prop>(),
            .. Enum.GetValues<RoadSign>().Select(StreetFurniture.Sign),
            .. Enum.GetValues<FenceKind>().Select(kind => StreetFurniture.Fence(kind, 10)),
            .. Enumerable
                .Range(0, 4)
                .SelectMany(seed =>
                    new[] { StreetFurniture.Billboard(seed), Clutter.Container(seed), Clutter.Boat(seed) }
                ),
        ];
        Assert.All(furniture, prop => AssertSound(prop, nearBudget: 400, farBudget: 39));
        Assert.All(
            Enum.GetValues<LandmarkKind>(),
            kind => AssertSound(Landmarks.Make(kind), nearBudget: 2500, farBudget: 600)
        );
    }

    [Fact]
    public void NothingBlocksTheWayThroughAFacility()
    {
        foreach (var (prop, bay) in new[] { Facilities.FuelStation, Facilities.Depot, Facilities.Workshop })
        {
            AssertSound(prop, nearBudget: 2500, farBudget: 200);
            // The way spans the whole footprint along X. Taking 0.01 off its Z size keeps walls
            // that only touch the bay's sides from counting as blocking it.
            var way = Bounds.Around(bay.Center, bay.Size with { X = prop.Footprint.X, Z = bay.Size.Z - 0.01f });
            Assert.DoesNotContain(prop.Colliders, way.Intersects);
        }
    }

    private static void AssertSound(Prop prop, int nearBudget, int farBudget)
    {
        AssertSound(prop.Near, nearBudget);
        if (prop.Far is { } far)
            AssertSound(far, farBudget);
    }

    private static void AssertSound(Mesh mesh, int budget)
    {
        Assert.True(mesh.TriangleCount <= budget, $"{mesh} has {mesh.TriangleCount} triangles.");
        // One NaN or infinite coordinate spoils the squared length, so a single test covers all
        // three.
        Assert.True(mesh.Positions.All(point => float.IsFinite(point.LengthSquared())), $"{mesh} is not finite.");

        // Faces that look outwards enclose a positive volume.
        var volume = mesh
            .Indices.Select(index => mesh.Positions[index] - mesh.Bounds.Center with { Y = mesh.Bounds.Min.Y })
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])));
        // The sum is six times the signed volume, and only its sign matters. The reference point
        // lies at the mesh's lowest height, where faces in the ground plane add nothing, so a mesh
        // without a bottom is judged correctly too. A mesh without triangles sums to zero and
        // fails.
        Assert.True(volume > 0, $"{mesh} is inside out.");
    }
}
