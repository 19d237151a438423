namespace Trundale.Game.Shell;

/// <summary>
/// The map page of the pause window: the location's map picture with the player's arrow, the target's marker and
/// the route line, placed by a linear mapping through two pairs of reference points.
/// </summary>
public sealed partial class MapController : Component
{
    public const string MissingPointsMessage = "Global Map Points Missing";

    /// <summary>The enlarged map, toggled by a button.</summary>
    public Node? sprBigMap;

    /// <summary>Whether the enlarged map is shown.</summary>
    public bool active;

    /// <summary>The enlarged map's own arrow, marker and route line, placed as the small map's are, scaled.</summary>
    public Node? bigMapArrow;

    public Node? bigMapTarget;
    public LineStrip? bigMapLine;

    /// <summary>How many times the small map's picture the enlarged one is.</summary>
    public float bigMapScale = 1;

    /// <summary>The player's car.</summary>
    public Node? playerTform;

    /// <summary>The navigation target to mark; the odd name is kept.</summary>
    public Node? instidentTform;

    /// <summary>Two points of the world; <see cref="Glob1"/> belongs with each map's first point.</summary>
    public Node? Glob1;

    public Node? Glob2;

    /// <summary>The scene's teleport destinations, by teleport point.</summary>
    public List<Node> pointsForTeleport = [];

    private TypeLocation _currentLocation;
    private Node? _loc1;
    private Node? _loc2;
    private Node? _arrowTransform;
    private Node? _targetTransform;
    private Vector3 _arrowTransformPosition;
    private Vector3 _arrowTransformEulerAngles;
    private Vector3 _targetTransformPosition;
    private float _curXx;
    private float _curYy;
    private float _curXTarget;
    private float _curYTarget;
    private float _globLengthX;
    private float _globLengthY;
    private float _locLengthX;
    private float _locLengthY;
    private Vector3 _differenceGlobalVectors;
    private Vector3 _differenceLocalVectors;

    public static MapController? Instance => Singleton<MapController>.Instance;

    /// <summary>The arrow's place on the map as of the last refresh.</summary>
    public Vector2 ArrowOnMap => new(_curXx, _curYy);

    /// <summary>The marker's place on the map as of the last refresh.</summary>
    public Vector2 TargetOnMap => new(_curXTarget, _curYTarget);

    public TypeLocation CurrentLocation => _currentLocation;

    /// <summary>Map x of a world x.</summary>
    public float CalcCurX(float x)
    {
        var (world1, world2) = (Glob1!.Position.X, Glob2!.Position.X);
        var (map1, map2) = (_loc1!.LocalPosition.X, _loc2!.LocalPosition.X);
        return _globLengthX == 0 ? map1 : map1 + (x - world1) / (world2 - world1) * (map2 - map1);
    }

    /// <summary>Map y of a world z.</summary>
    public float CalcCurY(float z)
    {
        var (world1, world2) = (Glob1!.Position.Z, Glob2!.Position.Z);
        var (map1, map2) = (_loc1!.LocalPosition.Y, _loc2!.LocalPosition.Y);
        return _globLengthY == 0 ? map1 : map1 + (z - world1) / (world2 - world1) * (map2 - map1);
    }

    public void OnButMap_Press()
    {
        active = !active;
        sprBigMap?.SetActive(active);
    }

    /// <summary>Kept for the buttons that call it; it does nothing.</summary>
    public void ActiveBigMapWhenGasOff(int type) { }

    protected override void OnCreate() => Singleton<MapController>.TakeOver(this);

    protected override void OnStart()
    {
        if (Glob1 is null || Glob2 is null)
        {
            Log.Error($"<b>MapController</b>: {MissingPointsMessage}");
            Enabled = false;
            return;
        }
        _currentLocation = MobileController.Instance?.CurrentLocation ?? TypeLocation.TovrinCity;
        ChooseMap(_currentLocation);
        _globLengthX = MathF.Abs(Glob1.Position.X - Glob2.Position.X);
        _globLengthY = MathF.Abs(Glob1.Position.Z - Glob2.Position.Z);
        _differenceGlobalVectors = Glob1.Position - Glob2.Position;
        _differenceLocalVectors = (_loc1?.LocalPosition ?? default) - (_loc2?.LocalPosition ?? default);
        _locLengthX = MathF.Abs(_differenceLocalVectors.X);
        _locLengthY = MathF.Abs(_differenceLocalVectors.Y);
        PrepareLine();
    }

    protected override void OnFrame()
    {
        if (NGameMenu.Instance?.State == NGameMenuState.Pause)
            Refresh();
    }
}
