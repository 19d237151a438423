namespace Trundale.Game.Vehicle;

public sealed partial class MobileController
{
    /// <summary>
    /// The six handling presets, in the order Simulator, Racing, Drift, SemiArcade, Fun, Custom, which is not that of
    /// <see cref="BehaviorType"/>; <see cref="PresetIndexOf"/> maps one to the other.
    /// </summary>
    public IReadOnlyList<CarBehaviorAsset> carBehaviorAssets = [];

    /// <summary>The kinds of ground; row 0 is also any ground that is none of them.</summary>
    public IReadOnlyList<GroundMaterialFrictionAsset> physicsFrictions = [];

    public Skidmarks? skidmarksManager;

    public enum BehaviorType
    {
        SemiArcade,
        Drift,
        Fun,
        Racing,
        Simulator,
        Custom,
    }

    /// <summary>The place of a preset in <see cref="carBehaviorAssets"/>; -1 for a type that has none.</summary>
    public static int PresetIndexOf(BehaviorType type) =>
        type switch
        {
            BehaviorType.SemiArcade => 3,
            BehaviorType.Drift => 2,
            BehaviorType.Fun => 4,
            BehaviorType.Racing => 1,
            BehaviorType.Simulator => 0,
            BehaviorType.Custom => 5,
            _ => -1,
        };

    /// <summary>The preset of a type, when the scene has one.</summary>
    public CarBehaviorAsset? PresetOf(BehaviorType type) =>
        PresetIndexOf(type) is var index && index >= 0 && index < carBehaviorAssets.Count
            ? carBehaviorAssets[index]
            : null;
}
