namespace Trundale.Game.City;

/// <summary>
/// Thins a scene's static detail by distance from the player, once a second: far objects are shown only within reach,
/// and the plain stand-ins of five groups give way near the player to their group's detailed model.
/// </summary>
public sealed class DetailControl : Component
{
    public const int GroupCount = 5;

    private const float NearFarSquared = 150 * 150;
    private const float NearLodsSquared = 100 * 100;
    private const float FarSquared = 200 * 200;
    private const float LodsSquared = 150 * 150;

    /// <summary>The names of a group's detailed models under their stand-ins, "d2norm" to "d6norm".</summary>
    private static readonly string[] DetailedNames = ["d2norm", "d3norm", "d4norm", "d5norm", "d6norm"];

    public Node? player;
    public Node[] farObjects = [];
    public float[] farDistances = [];
    public bool[] farVisibles = [];

    /// <summary>The stand-ins of groups 2 to 6 (index 0 to 4), and each group's detailed model.</summary>
    public MeshRenderer[][] lods =
    [
        [],
        [],
        [],
        [],
        [],
    ];

    public Template?[] detailed = new Template?[GroupCount];
    public float[][] lodDists = [];
    public bool[][] lodVis = [];

    /// <summary>Squared metres.</summary>
    public float needDistToFar;

    /// <summary>Squared metres.</summary>
    public float needDistToLods;

    protected override void OnStart()
    {
        (needDistToFar, needDistToLods) = StaticDetail.IsLowerDetail
            ? (NearFarSquared, NearLodsSquared)
            : (FarSquared, LodsSquared);
        farDistances = new float[farObjects.Length];
        farVisibles = new bool[farObjects.Length];
        lodDists = [.. lods.Select(group => new float[group.Length])];
        lodVis = [.. lods.Select(group => new bool[group.Length])];
        // The first look comes at once rather than after a second, so that a scene whose far objects start hidden
        // never shows its first frame bare.
        Check();
        CallEvery(StaticDetail.CheckSeconds, StaticDetail.CheckSeconds, Check);
    }

    protected override void OnDestroy() => CancelCalls();

    /// <summary>One look from the player's place.</summary>
    public void Check()
    {
        if (StaticDetail.Measured(player) is not { } from)
            return;
        var at = from.Position;
        for (var i = 0; i < farObjects.Length; i++)
        {
            var far = farObjects[i];
            if (!far.IsAlive())
                continue;
            var d = farDistances[i] = Vector3.DistanceSquared(at, far.Position);
            if (d < needDistToFar && !farVisibles[i])
                far.SetActive(farVisibles[i] = true);
            else if (d > needDistToFar && farVisibles[i])
                far.SetActive(farVisibles[i] = false);
        }
        for (var g = 0; g < lods.Length && g < GroupCount; g++)
        {
            for (var i = 0; i < lods[g].Length; i++)
            {
                var proxy = lods[g][i];
                if (!proxy.IsAlive())
                    continue;
                var d = lodDists[g][i] = Vector3.DistanceSquared(at, proxy.Node.Position);
                if (d < needDistToLods && !lodVis[g][i])
                {
                    lodVis[g][i] = true;
                    proxy.Enabled = false;
                    if (detailed[g] is { } template)
                        template.Instantiate(proxy.Node.Position, proxy.Node.Rotation, proxy.Node).Name = DetailedNames[
                            g
                        ];
                }
                else if (d > needDistToLods && lodVis[g][i])
                {
                    lodVis[g][i] = false;
                    proxy.Enabled = true;
                    proxy.Node.Find(DetailedNames[g])?.Destroy();
                }
            }
        }
    }
}
