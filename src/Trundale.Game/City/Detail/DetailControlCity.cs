namespace Trundale.Game.City;

/// <summary>
/// On the main camera: drops some objects for the lower detail or a weak device, and gives the cameras their cull
/// distances for three layers of small things and one of the horizon, within the player's render distance.
/// </summary>
public sealed class DetailControlCity : Component
{
    private const float HorizonMetres = 3000;

    public Camera? cam;
    public Camera? cam2;
    public Camera? cam3;

    // Metres.
    public float distance_far_objs = 300;
    public float distance_midle_objs = 120;
    public float distance_near_objs = 50;

    /// <summary>The layers those distances apply to, and the one drawn out to the horizon.</summary>
    public int farLayer = Layers.Structures;

    public int middleLayer = Layers.StreetFurniture;
    public int nearLayer = Layers.Details;
    public int horizonLayer = Layers.Buildings;

    public Node[] lowOffObjects = [];
    public Node[] middleSpawnPoints = [];

    protected override void OnCreate()
    {
        cam ??= Node.Get<Camera>();
        var isShown = !StaticDetail.IsLowerDetail;
        foreach (var node in lowOffObjects)
            node.SetActive(isShown);
        if (StaticDetail.IsLowDevice)
        {
            foreach (var node in middleSpawnPoints)
                node.SetActive(false);
        }
    }

    protected override void OnEnable() => UserSettings.OnRenderDistanceChanged += ApplyLater;

    protected override void OnDisable() => UserSettings.OnRenderDistanceChanged -= ApplyLater;

    protected override void OnStart() => ApplyLater();

    // The quality applier lays the whole table on the same occasions; this narrows only its own layers, after it.
    private void ApplyLater() => CallAfter(0, ApplyDistances);

    public void ApplyDistances()
    {
        foreach (var camera in (ReadOnlySpan<Camera?>)[cam, cam2, cam3])
        {
            if (camera is null)
                continue;
            var table = (float[])camera.LayerCullDistances.Clone();
            table[farLayer] = distance_far_objs * UserSettings.RenderDistance;
            table[middleLayer] = distance_midle_objs * UserSettings.RenderDistance;
            table[nearLayer] = distance_near_objs * UserSettings.RenderDistance;
            table[horizonLayer] = HorizonMetres * UserSettings.RenderDistance;
            camera.LayerCullDistances = table;
        }
    }
}
