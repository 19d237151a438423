namespace Trundale.Content.Vehicles;

/// <summary>Stands in for the scene start: puts the 12 m bus where it stands and makes it the player's.</summary>
public sealed class TestDrive : Component
{
    private const float DropMetres = 0.3f;

    public Camera? Camera;

    public override int Priority => Priorities.Early;

    protected override void OnStart()
    {
        var bus = PlayerCars
            .TemplateOf(Fleet.CityBus)
            .Instantiate(Node.Position + Vector3.Up * DropMetres, Node.Rotation);
        MobileController.Current.player = bus;
        bus.Require<CarIDSync>().ownerID = bus.Require<NetworkView>().Id;
        Camera?.Node.Add(new ChaseCamera { Target = bus.Find("-mesh/Cameras/pivotCamOutside") });
    }
}
