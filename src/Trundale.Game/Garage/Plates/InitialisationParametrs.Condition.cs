namespace Trundale.Game.Garage;

// What the dream car's bars in the garage show: the fuel and damage that the drive wrote under the car's keys.
public sealed partial class InitialisationParametrs
{
    /// <summary>The car's key prefix in the preference store, the same as its fuel tank's in a drive.</summary>
    public string key = "";

    public string keyBenz = "";
    public string keyRazbitost = "";

    /// <summary>Fuel units, as the drive left them; a car never driven has a full tank.</summary>
    public float levelGasoline;

    /// <summary>Damage, on the scale of the car's contact count; 100 or more is a wreck.</summary>
    public float levelRazbitost;

    /// <summary>The fuel bar and the condition bar on the dream-car screen.</summary>
    public ProgressBar? barBenz;

    public ProgressBar? barRemont;

    /// <summary>Only a dream car shows its bars.</summary>
    public bool isDreamCar;

    private const float WreckDamage = 100;

    protected override void OnStart()
    {
        (keyBenz, keyRazbitost) = (key + "benz", key + "razb");
        levelGasoline = Math.Clamp(
            Prefs.GetFloat(keyBenz, GasolineControl.DreamCarTank),
            0,
            GasolineControl.DreamCarTank
        );
        levelRazbitost = MathF.Max(0, Prefs.GetFloat(keyRazbitost));
    }

    protected override void OnPhysicsStep()
    {
        if (!isDreamCar)
            return;
        // Measured against the dream car's own tank, which holds twice a small bus's.
        barBenz?.Value = levelGasoline / GasolineControl.DreamCarTank;
        barRemont?.Value = (WreckDamage - levelRazbitost) / WreckDamage;
    }
}
