namespace Trundale.Content.Tables;

/// <summary>The layer matrix: everything touches everything, but for what is listed here.</summary>
public static class CollisionLayers
{
    public static void Configure()
    {
        var matrix = Physics3D.Layers;
        var vehicles = Layers.AnyVehicle;
        matrix.Restrict(Layers.Zones, vehicles.With(Layers.Characters));
        // A traffic car's feelers look for bodies; a zone that one of them reached would hold the car too early.
        matrix.Restrict(Layers.TrafficSensors, vehicles.With(Layers.Characters, Layers.LightProps));
        matrix.Restrict(Layers.Pickups, vehicles);
        matrix.Restrict(Layers.WheelHitZones, vehicles.With(Layers.Characters));
        matrix.Restrict(Layers.CharacterSensors, LayerMask.Of(Layers.Characters));
        matrix.Restrict(Layers.MapIcons, LayerMask.None);
        matrix.Restrict(Layers.Effects, Layers.Scenery);
        matrix.Set(Layers.Characters, Layers.Characters, false);
    }
}
