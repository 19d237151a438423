/*
 * Holds the fleet table to its own figures: one test builds each vehicle and compares meshes,
 * seats, cameras, doors and poles with its row, the other walks the garage in order and compares
 * neighbours.
 */
using Trundale.Content.Vehicles;

namespace Trundale.Tests.Vehicles;

public sealed class FleetTests
{
    /// <summary>
    /// Each row becomes a case of its own, so a vehicle added to the table is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Ids => [.. Fleet.All.Select(spec => spec.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryRowBuildsAWholeVehicleWithinItsBudget(string id)
    {
        using var host = new TestHost();
        var spec = Fleet.Find(id);
        var model = VehicleBuilder.Build(new Node(id), spec);

        var drawn = model.Root.AllInChildren<MeshRenderer>();
        Assert.InRange(drawn.Count, 3, spec.IsPlayable ? 16 : 4);
        Assert.InRange(drawn.Sum(part => part.Mesh.TriangleCount), 500, spec.IsPlayable ? 8000 : 1500);
        Assert.InRange(VehicleBuilder.FarMesh(spec).TriangleCount, 20, 60);
        // A length is finite only if no component is NaN or infinite, so one check covers all
        // three.
        Assert.All(
            drawn.Select(part => part.Mesh).Append(VehicleBuilder.LowMesh(spec)),
            mesh =>
                Assert.True(
                    mesh.Positions.All(at => float.IsFinite(at.Length()))
                        && mesh.Vertices.All(at => float.IsFinite(at.Normal.Length()))
                )
        );

        Assert.Equal(spec.Seats, model.PassengerSeats.Count);
        // The box's middle is raised by half the height, as the model stands on its origin.
        var body = Bounds.Around(Vector3.Up * spec.Height / 2, spec.Size);
        Assert.All(model.PassengerSeats, seat => Assert.True(body.Contains(seat.Position)));
        Assert.True(body.Contains(model.Cameras.Inside.Position) && body.Contains(model.Cameras.Salon.Position));
        Assert.Same(model.Cameras.Outside, model.Root.Find("-mesh/Cameras/pivotCamOutside"));

        // A door 1.2 m wide and a wheel of 0.5 m radius need more than 1.1 m between their
        // middles. Trams are exempt.
        foreach (var door in spec.Kind == VehicleKind.Tram ? [] : spec.Doors)
            Assert.All(spec.Axles, axle => Assert.True(MathF.Abs(door - axle) > spec.DoorWidth / 2 + spec.WheelRadius));
        Assert.All(
            model.Poles,
            pole => Assert.Equal(VehicleBuilder.WireHeight, pole.Children[0].Position.Y, tolerance: 0.01f)
        );
    }

    [Fact]
    public void EachDearerVehicleEarnsAndCarriesMore()
    {
        Assert.Equal(14, Fleet.Garage.Count);
        // Pairing the list with itself shifted by one gives 13 pairs from 14 vehicles; each must
        // rise strictly, so the garage has to stay sorted by price.
        foreach (var (cheaper, dearer) in Fleet.Garage.Zip(Fleet.Garage.Skip(1)))
            Assert.True(
                dearer.Price > cheaper.Price && dearer.Fare > cheaper.Fare && dearer.Seats > cheaper.Seats,
                dearer.Id
            );
    }
}
