using Trundale.Content.Vehicles;
using Trundale.Content.Work;

namespace Trundale.Content.Menu;

/// <summary>
/// The garage's vehicles on the depot's turntable, each in the colours and with the plates and signs the player gave
/// it, and the garage's rules fed from their rows of the vehicle table.
/// </summary>
public static class GarageDepot
{
    /// <summary>Builds one model a garage vehicle; only the chosen one shows until the garage opens.</summary>
    public static IEnumerable<float> BuildModels(
        Node podium,
        List<(Node Node, BusPaint? Paint, InitialisationParametrs? Parts)> into
    )
    {
        var chosen = Math.Clamp(SaveManager.data.selectedCarIndex, 0, Fleet.Garage.Count - 1);
        for (var i = 0; i < Fleet.Garage.Count; i++)
        {
            var spec = Fleet.Garage[i];
            var node = podium.AddChild("Bus " + spec.Id);
            var model = VehicleBuilder.Build(node, spec);
            if (spec.IsTransit)
                RouteSigns.Add(node, model);
            var parts = GarageLook.Fit(node, model);
            into.Add((node, node.Get<BusPaint>(), parts));
            node.SetActive(i == chosen);
            yield return (i + 1f) / Fleet.Garage.Count;
        }
    }

    /// <summary>Fills the garage's rules, which the garage screens made, with the vehicles and their figures.</summary>
    public static void Feed(
        ChangingCar garage,
        IReadOnlyList<(Node Node, BusPaint? Paint, InitialisationParametrs? Parts)> models
    )
    {
        var specs = Fleet.Garage;
        garage.cars = [.. models.Select(model => model.Node)];
        garage.paints = [.. models.Select(model => model.Paint)];
        garage.carParts = [.. models.Select(model => model.Parts)];
        garage.prices = [.. specs.Select(spec => spec.Price)];
        garage.startEnginePowers = [.. specs.Select(spec => (int)spec.PowerKw)];
        garage.car_weights = [.. specs.Select(spec => (int)spec.MassKg)];
        garage.carSeats = [.. specs.Select(spec => spec.Seats)];
        garage.carNames = [.. specs.Select(spec => spec.Name)];
        garage.carKinds = [.. specs.Select(spec => "Kind" + spec.Kind)];
        garage.settings = Tables.DesignerAssets.Game;
    }
}
