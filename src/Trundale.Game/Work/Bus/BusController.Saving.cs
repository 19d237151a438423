namespace Trundale.Game.Work;

public sealed partial class BusController
{
    /// <summary>Puts the player car's fuel, damage and dents in the store, as the pause window opens.</summary>
    public void SaveLFuelLevelAndCrashMesh() => StartGenerate.Instance?.playerGasolineController?.SaveStats();
}
