/*
 * Turns what is around the car into a swerve, a speed cap or a hold. Raycasting, run while a
 * sensor box holds something, writes rayInput, ignoreWaypointNow and maximumSpeed, which
 * Navigation and ApplyTorques use. The trigger callbacks keep zonesInside and _playersViewIDs, and
 * ReleaseIfFree lifts inBrakeZone once both are empty and no light holds the car. A siren met by
 * the probe starts the timers in CheckHitOfPoliceZone, which overwrites the pedals and so only
 * counts if it runs after Navigation.
 */
namespace Trundale.Game.City;

// The ray probe, brake zones and the yield to a siren.
public sealed partial class TrafficCarDriver
{
    public const string BackBrakeZoneName = "BackBrakeZone";

    private const float RayAbove = 0.25f;
    private const float SlowKmhWhileAvoiding = 10;
    private const float ThiefCapKmh = 100;
    private const float ThiefTopKmh = 150;
    private const float LightHoldSeconds = 3;
    private const float RusZoneHoldSeconds = 5;
    private const string RusBrakeZoneName = "RusBrakeZone";
    private const string PoliceSirenZoneTag = "policeSirenZone";

    // The rays: their angle in degrees to the right, and their kind of length.
    private static readonly (float Angle, int Kind)[] Rays =
    [
        (0, 0),
        (25, 0),
        (-25, 0),
        (7, 1),
        (-7, 1),
        (90, 2),
        (-90, 2),
    ];

    /// <summary>
    /// Brake zones felt and not yet left, each held once; light zones are not listed, as
    /// trafficLight stands for them.
    /// </summary>
    private readonly List<Collider> zonesInside = [];
    /// <summary>
    /// Scratch list for DropVanishedZones, which may not remove from zonesInside while walking it.
    /// </summary>
    private readonly List<Collider> zonesGone = [];

    public Node? backBrakeZone;
    public LayerMask obstacleLayers = LayerMask.Of(
        Layers.Default,
        Layers.Vehicles,
        Layers.Traffic,
        Layers.Buildings,
        Layers.StreetFurniture,
        Layers.Structures,
        Layers.Characters
    );

    /// <summary>
    /// Lengths for ray kinds 0, 1 and 2; ResetState sets 7, 7 and 3, the thief's mode 10, 10 and 5.
    /// </summary>
    public int wideRayLength = 20;
    public int tightRayLength = 20;
    public int sideRayLength = 3;

    /// <summary>
    /// While set, Navigation brakes down to maximumSpeedInBrakeZone, unless the car is leaving a
    /// queue.
    /// </summary>
    public bool inBrakeZone;
    public bool trafficLight;

    /// <summary>Km/h.</summary>
    public float maximumSpeedInBrakeZone;

    /// <summary>Seconds that a light's hold lasts after the light was last felt.</summary>
    public float timerStopping = 3;

    public bool playerHit;
    public bool policeCarWithSirenOnHit;
    public float timerToStopAfterHitPoliceSirenZone;
    public float timerToStartAfterStopAfterHitPoliceSirenZone;
    public float timeToStopAfterHitPoliceSirenZone = 1.5f;
    public float timeToStartAfterStopAfterHitPoliceSirenZone = 30;

    /// <summary>The network ids of the players' zones the car is inside.</summary>
    public List<int> _playersViewIDs = [];

    /// <summary>Builds the zone behind the car that stops whoever follows it.</summary>
    public void CreateBackBrakeZone()
    {
        if (backBrakeZone is not null)
            return;
        var lamp = Node.AllInChildren<CarLight>(includeHidden: true)
            .FirstOrDefault(light => light.lightType == CarLight.LightType.BrakeLight);
        // Measured from the brake lamp, or from the car's origin if it has none. With a lamp at z
        // -2 the node sits at -2.75 and its box reaches from about -2.73 back to -6.88.
        var z = (lamp is null ? 0 : Node.InverseTransformPoint(lamp.Node.Position).Z) - 0.75f;
        backBrakeZone = Node.AddChild(BackBrakeZoneName, new Vector3(0, 0, z));
        backBrakeZone.Tag = Tags.BrakeZone;
        backBrakeZone.Layer = Layers.Zones;
        // A target of 0 makes Pedals give a follower no gas and full brake.
        backBrakeZone.Add(new BrakeZoneMarker { targetSpeed = 0 });
        backBrakeZone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new Vector3(-0.01f, 0.1f, -2.05f),
                Size = new Vector3(2.8f, 1.8f, 4.15f),
            }
        );
        backBrakeZone.SetActive(false);
        inBrakeZone = false;
    }

    /// <summary>The probe: seven rays fanned ahead and to the sides give an avoiding steer and a slow cap.</summary>
    public void Raycasting()
    {
        // Returning here leaves the last run's steer, cap and flags as they were.
        if (trafficLight || globalStop)
            return;
        var origin = Node.Position + Vector3.Up * (RayAbove + WheelHeight);
        (playerHit, policeCarWithSirenOnHit) = (false, false);
        var ignoreDistance = 0.5f;
        var (sum, any) = (0f, false);
        // Triggers are let in for the siren zones; a hit on another trigger is dropped below.
        var filter = new QueryFilter(obstacleLayers, WithTriggers: true, Ignoring: Node);
        for (var i = 0; i < Rays.Length; i++)
        {
            var (angle, kind) = Rays[i];
            float length = kind switch
            {
                0 => wideRayLength,
                1 => tightRayLength,
                _ => sideRayLength,
            };
            var direction = Quaternion.Euler(0, angle, 0) * Node.Forward;
            if (!Physics3D.Raycast(origin, direction, length, filter, out var hit))
                continue;
            var isSiren = hit.Collider.Node.Tag == PoliceSirenZoneTag;
            if (hit.Collider.IsTrigger && !isSiren)
                continue;
            any = true;
            // The nearer the hit, the harder the steer, and negative is left. A body dead ahead at
            // 3.5 m on a 7 m ray has t = 0.5 and gives -0.5.
            var share = RayShare(i, Scalar.Clamp01(hit.Distance / length));
            if (hit.Node.Tag == Tags.PlayerCar)
                playerHit = true;
            // A siren turns the sign round, so the same hit dead ahead steers right by 0.5 instead
            // of left. For a thief it counts as an ordinary obstacle.
            if (isSiren && !ugonchik)
                (policeCarWithSirenOnHit, share) = (true, -share);
            sum += share;
        }
        raycasting = any;
        if (playerHit)
            ignoreDistance = 0.1f;
        // Hits on both sides can cancel out: the sum is then near 0 and the waypoint keeps
        // steering, but the cap still applies. Above 0.5, or 0.1 when a player's car was hit, the
        // rays steer alone.
        if (any)
        {
            (rayInput, ignoreWaypointNow) = (sum, MathF.Abs(sum) > ignoreDistance);
            maximumSpeed = ugonchik ? ThiefCapKmh : SlowKmhWhileAvoiding;
        }
        else
        {
            (rayInput, ignoreWaypointNow) = (0, false);
            maximumSpeed = ugonchik ? ThiefCapKmh : CruiseCap();
        }
    }

    /// <summary>How much one ray steers, for the share t of its length at which it met something.</summary>
    public static float RayShare(int ray, float t) =>
        ray switch
        {
            0 => t - 1,
            1 => 0.5f * t - 0.5f,
            2 => 0.5f - 0.5f * t,
            3 => t - 1,
            4 => 1 - t,
            5 => t - 1,
            _ => 1 - t,
        };

    /// <summary>
    /// Height of the front left wheel in the car's own space, or 0 without a wheel collider.
    /// </summary>
    private float WheelHeight =>
        Car.FrontLeftWheelCollider is { } wheel ? Node.InverseTransformPoint(wheel.Node.Position).Y : 0;

    /// <summary>
    /// With the default times the car drives on for 1.5 s after meeting a siren, then stands for 30
    /// s. Both timers then reload, so a siren still flagged starts the same round again; losing the
    /// siren reloads them at once.
    /// </summary>
    private void CheckHitOfPoliceZone(float step)
    {
        if (ugonchik)
            return;
        if (policeCarWithSirenOnHit)
        {
            if (timerToStopAfterHitPoliceSirenZone > 0)
                timerToStopAfterHitPoliceSirenZone -= step;
            else if (timerToStartAfterStopAfterHitPoliceSirenZone > 0)
            {
                (steerInput, gasInput, brakeInput) = (0, 0, 1);
                timerToStartAfterStopAfterHitPoliceSirenZone -= step;
                return;
            }
        }
        if (!policeCarWithSirenOnHit || timerToStartAfterStopAfterHitPoliceSirenZone <= 0)
            ReloadSirenTimers();
    }

    private void ReloadSirenTimers() =>
        (timerToStopAfterHitPoliceSirenZone, timerToStartAfterStopAfterHitPoliceSirenZone) = (
            timeToStopAfterHitPoliceSirenZone,
            timeToStartAfterStopAfterHitPoliceSirenZone
        );

    public void OnTriggerEnter(Collider other) => FeelZone(other, isEnter: true);

    public void OnTriggerStay(Collider other) => FeelZone(other, isEnter: false);

    /// <summary>
    /// Leaving a light frees the car outright, but a brake zone it still touches sets inBrakeZone
    /// again at the next stay.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (ugonchik)
            return;
        if (other.Node.Tag == Tags.BrakeZone)
        {
            // A network view with no traffic driver above the zone marks it as a player's.
            if (
                other.Node.GetInParents<NetworkView>() is { } view
                && other.Node.GetInParents<TrafficCarDriver>() is null
            )
                RemovePlayerBrakeZone(view.Id);
            zonesInside.Remove(other);
            // Leaving one of two overlapping zones does not free the car.
            ReleaseIfFree();
        }
        else if (other.Node.Tag == Tags.BrakeZoneTrafficLight)
            (trafficLight, inBrakeZone) = (false, false);
    }

    /// <summary>
    /// Staying renews the light's timer and the hold, while a brake zone's speed is read on entry
    /// only, so the zone entered last decides it. The car's own back zone is skipped, or it would
    /// stop itself.
    /// </summary>
    private void FeelZone(Collider other, bool isEnter)
    {
        if (ugonchik || other.Node.IsWithin(Node))
            return;
        var tag = other.Node.Tag;
        if (tag == Tags.BrakeZoneTrafficLight)
        {
            (trafficLight, inBrakeZone, timerStopping) = (true, true, LightHoldSeconds);
            maximumSpeedInBrakeZone = 0;
            return;
        }
        if (tag != Tags.BrakeZone)
            return;
        inBrakeZone = true;
        if (!zonesInside.Contains(other))
            zonesInside.Add(other);
        if (!isEnter)
            return;
        // A zone without a marker means stand still.
        maximumSpeedInBrakeZone = other.Node.Get<BrakeZoneMarker>()?.targetSpeed ?? 0;
        if (maximumSpeedInBrakeZone == 0 && other.Node.Name == RusBrakeZoneName)
            timerStopping = RusZoneHoldSeconds;
        if (other.Node.GetInParents<NetworkView>() is { } view && other.Node.GetInParents<TrafficCarDriver>() is null)
            AddPlayerBrakeZone(view.Id);
    }

    /// <summary>
    /// An id is kept once, however many zones of that player the car is in.
    /// </summary>
    public void AddPlayerBrakeZone(int playerViewID)
    {
        if (!_playersViewIDs.Contains(playerViewID))
            _playersViewIDs.Add(playerViewID);
        inBrakeZone = true;
    }

    public void RemovePlayerBrakeZone(int playerViewID) => _playersViewIDs.Remove(playerViewID);

    // A zone that went back to its pool, was hidden or destroyed sends no exit; the car must not wait on it for ever.
    private void DropVanishedZones()
    {
        if (zonesInside.Count == 0)
            return;
        zonesGone.Clear();
        foreach (var zone in zonesInside)
        {
            // IsAlive comes first, so a destroyed zone is not asked whether it is enabled.
            if (!zone.IsAlive() || !zone.IsActiveAndEnabled)
                zonesGone.Add(zone);
        }
        if (zonesGone.Count == 0)
            return;
        foreach (var zone in zonesGone)
        {
            zonesInside.Remove(zone);
            // A destroyed zone can no longer give its player's id; that id stays until
            // TryFindExitedPlayers drops it.
            if (zone.IsAlive() && zone.Node.GetInParents<NetworkView>() is { } view)
                RemovePlayerBrakeZone(view.Id);
        }
        ReleaseIfFree();
    }

    /// <summary>
    /// Call this after each removal, since removing a zone or an id does not lift the hold by
    /// itself.
    /// </summary>
    private void ReleaseIfFree()
    {
        if (zonesInside.Count == 0 && _playersViewIDs.Count == 0 && !trafficLight)
            inBrakeZone = false;
    }

    /// <summary>Forgets the zones of players whose cars are gone.</summary>
    public void TryFindExitedPlayers()
    {
        // Walks a copy, because RemovePlayerBrakeZone changes the list. An id survives only while
        // a live zone in zonesInside belongs to it.
        foreach (var id in _playersViewIDs.ToArray())
        {
            if (!zonesInside.Any(zone => zone.IsAlive() && zone.Node.GetInParents<NetworkView>()?.Id == id))
                RemovePlayerBrakeZone(id);
        }
        ReleaseIfFree();
    }
}
