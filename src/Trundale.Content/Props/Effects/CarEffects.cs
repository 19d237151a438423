using Trundale.Content.Fittings;
using Trundale.Content.Vehicles;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Effects;

/// <summary>The one call that gives a car its smoke, fire and wreck, whoever drives it.</summary>
public static class CarEffects
{
    /// <summary>Above the bonnet, by the share of the length from the middle, and a little over the roof.</summary>
    private const float EngineShareOfLength = 0.3f;
    private const float OverRoof = 0.1f;
    private const float DefaultHeight = 1.5f;
    private const float DefaultLength = 4.2f;

    /// <summary>
    /// Fits the car: one with a car logic gets its effect anchors and templates filled where they are missing; any other
    /// gets a <see cref="CarWreckEffects"/>, which is returned so that its owner can listen for the wreck and reset it
    /// when the car goes back to a pool. Calling it twice fits the car once.
    /// </summary>
    /// <param name="anchorAt">Where the effects rise from, in the car's frame; by default over the bonnet of the
    /// fleet's row named like the car.</param>
    public static CarWreckEffects? Attach(Node car, Vector3? anchorAt = null)
    {
        var anchor = car.Find("Crash") ?? car.AddChild("Crash", anchorAt ?? AnchorOn(car));
        if (car.Get<CarLogick>() is { } logick)
        {
            logick.transCrashL1 ??= anchor;
            logick.transCrashL2 ??= anchor;
            logick.transCrashL3 ??= anchor;
            logick.crashSmoke ??= CrashEffects.Smoke;
            logick.crashFire ??= CrashEffects.Fire;
            logick.crashExplosion ??= CrashEffects.Explosion;
            return null;
        }
        return car.Get<CarWreckEffects>()
            ?? car.Add(
                new CarWreckEffects
                {
                    anchor = anchor,
                    smokeEffect = CrashEffects.Smoke,
                    fireEffect = CrashEffects.Fire,
                    explosionEffect = CrashEffects.Explosion,
                    body = car.Get<CarControllerV2>()?.deformableMeshFilters.FirstOrDefault(),
                }
            );
    }

    private static Vector3 AnchorOn(Node car)
    {
        var spec = Fleet.All.FirstOrDefault(row => row.Id == car.Name);
        var (height, length) = spec is null ? (DefaultHeight, DefaultLength) : (spec.Height, spec.Length);
        return new Vector3(0, height + OverRoof, length * EngineShareOfLength);
    }
}
