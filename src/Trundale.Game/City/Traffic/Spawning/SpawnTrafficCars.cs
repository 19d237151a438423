namespace Trundale.Game.City;

/// <summary>The scene's traffic: its car templates, the patrol car, and what blocks a spawn.</summary>
public sealed class SpawnTrafficCars : Component
{
    public Template[] trafficCars = [];
    public Template[] patrolPoliceCars = [];
    public LayerMask obstacleMask = LayerMask.Of(Layers.Vehicles, Layers.Traffic);

    public static SpawnTrafficCars? Instance => Singleton<SpawnTrafficCars>.Instance;

    public IReadOnlyList<Template> TrafficTemplates => trafficCars;

    public override int Priority => Priorities.Early;

    protected override void OnCreate()
    {
        if (!Singleton<SpawnTrafficCars>.TryClaim(this))
        {
            Destroy();
            return;
        }
        // A spawn cut short in the last scene must not hold this one's spawn points back.
        SpawnTrafficCarControl.isGeneratedProcess = false;
        if (Prefs.GetBool(LowerDetailKey) && trafficCars.Length > 1)
            trafficCars = HalfOf(trafficCars);
    }

    public const string LowerDetailKey = "LowerDetail";

    /// <summary>Half as many, each drawn at random and none twice.</summary>
    public static Template[] HalfOf(Template[] templates)
    {
        var left = templates.ToList();
        var kept = new Template[templates.Length / 2];
        for (var i = 0; i < kept.Length; i++)
        {
            var index = Rng.Range(0, left.Count);
            kept[i] = left[index];
            left.RemoveAt(index);
        }
        return kept;
    }

    public void CheckPlayerInCar() => Log.Error("END GAME", this);
}
