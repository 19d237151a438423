namespace Trundale.Game.Vehicle;

/// <summary>The hub of a scene: its facts, the designers' shared data and the player's driving input.</summary>
public sealed partial class MobileController : Component
{
    /// <summary>The preference that holds 1 while the player is in an online game.</summary>
    public const string ModeKey = "ItsMultiplayerMode";

    /// <summary>The local player's car; absent until the scene start has spawned it.</summary>
    public Node? player;

    public int itsMultiScene;
    public bool itsMultiPlayerScene;
    public TypeLocation CurrentLocation;
    public IReadOnlyList<Node> objectsForSingleMode = [];
    public IReadOnlyList<Node> objectsForMultiMode = [];

    public required MultiplayerSettings Settings;
    public required BotsSettings botsSettings;

    /// <summary>In radians a second.</summary>
    public float maxAngularVelocity = 6;

    public bool useFixedWheelColliders = true;
    public bool useSharedAudioSources = true;

    /// <summary>The factor from the driving model's speed to the km/h that the player is shown.</summary>
    public float speedKoef = 1.3f;

    public bool dontUseSkidmarks;
    public bool dontUseAnyParticleEffects;

    public static MobileController? Instance => Singleton<MobileController>.Instance;

    public static MobileController Current => Singleton<MobileController>.Required;

    public override int Priority => Priorities.First;

    public void CheckCurrentLocation() =>
        CurrentLocation = LocationOrder.AtBuildIndex(Scene.BuildIndex) ?? CurrentLocation;

    public void CheckIsMultiplayerScene()
    {
        foreach (var unwanted in itsMultiPlayerScene ? objectsForSingleMode : objectsForMultiMode)
            unwanted.SetActive(false);
        foreach (var wanted in itsMultiPlayerScene ? objectsForMultiMode : objectsForSingleMode)
            wanted.SetActive(true);
    }

    /// <summary>Leaves the car as it is: the handling setting picks the preset at the next spawn.</summary>
    public void ChangeTypeOfCarBehaviour() { }

    protected override void OnCreate()
    {
        Singleton<MobileController>.TakeOver(this);
        itsMultiScene = Prefs.GetInt(ModeKey);
        itsMultiPlayerScene = itsMultiScene == 1;
        CheckCurrentLocation();
        CheckIsMultiplayerScene();
        dontUseSkidmarks = UserSettings.QualityLevel < 1;
        dontUseAnyParticleEffects = UserSettings.QualityLevel < 2;
    }
}
