/*
 * Finds the renderers that share the model's paint or glass material and hands them to a tuning
 * component: TuningControl for a taxi, SimpleTuningControl for other transit vehicles, and none
 * for the rest.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Vehicles;

// The workshop's tuning on a dream car; a bus tells the other players its colours.
public static partial class PlayerCars
{
    private static void AddTuning(Node root, VehicleModel model)
    {
        var spec = model.Spec;
        var paint = model.Paint.Material;
        var glass = model.Glass.Material;
        var renderers = model.MeshRoot.AllInChildren<Renderer>(includeHidden: true);
        // A part counts as a door only by sharing the body's paint material; the body is left out
        // because it is passed on its own.
        Renderer[] doors = [.. renderers.Where(renderer => renderer.Material == paint && renderer != model.Paint)];
        Renderer[] windows = [.. renderers.Where(renderer => renderer.Material == glass)];
        if (spec.Kind == VehicleKind.Taxi)
        {
            // OfType drops a rim that is null or no MeshRenderer, so wheels_mesh can be shorter
            // than Wheels.
            root.Add(
                new TuningControl
                {
                    pivotSpoiler = model.SpoilerMount,
                    meshesBody = model.Paint,
                    meshesDoors = doors,
                    meshesGlass = windows,
                    wheels_mesh = [.. model.Wheels.Select(wheel => wheel.Rim).OfType<MeshRenderer>()],
                    savedTuningId = spec.Id,
                    numColorBody = TuningCatalogue.BodyColorIndexOf(spec.Paint),
                    numDisk = VehicleBuilder.StockRimOf(spec),
                }
            );
        }
        else if (spec.IsTransit)
        {
            // Here the main glass is passed separately, so it is filtered out of the windows.
            root.Add(
                new SimpleTuningControl
                {
                    meshesBody = model.Paint,
                    meshesGlass = model.Glass,
                    meshesDoors = doors,
                    meshesDoorsGlass = [.. windows.Where(window => window != model.Glass)],
                }
            );
        }
    }
}
