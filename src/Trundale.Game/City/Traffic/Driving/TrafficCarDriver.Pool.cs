/*
 * Wipes what a trip left behind in the driver, its rigid body and its controller, and swaps the
 * tuning for the thief's mode. The ugonchik flag that the mode pair toggles is read by the sensing
 * code, which then ignores zones, siren timers and sensor boxes. Leaving the mode restores the
 * same cap, pass radius and ray lengths that a reset gives.
 */
namespace Trundale.Game.City;

// Going back to a pool, and the thief's mode.
public sealed partial class TrafficCarDriver
{
    private const int ReusedPassRadius = 6;
    private const int ThiefPassRadius = 9;

    /// <summary>Makes the car as good as new for its next trip out of the pool.</summary>
    public void ResetState()
    {
        carSpawnerIndex = -1;
        ugonchik = false;
        (limitSpeed, maximumSpeed, nextWaypointPassRadius) = (true, WholeCruiseCap(), ReusedPassRadius);
        (wideRayLength, tightRayLength, sideRayLength) = (7, 7, 3);
        // Both lists must be empty, or ReleaseIfFree would keep the next trip braking for a zone
        // of the last one.
        zonesInside.Clear();
        _playersViewIDs.Clear();
        policeCarWithSirenOnHit = false;
        ReloadSirenTimers();
        (playerHit, raycasting, ignoreWaypointNow, trafficLight, inBrakeZone, isGround, isGoReverseNow) = (
            false,
            false,
            false,
            false,
            false,
            false,
            false
        );
        (rayInput, steerInput, gasInput, brakeInput, resetTime, reverseTime, roundTime) = (0, 0, 0, 0, 0, 0, 0);
        (_isSimpleMoving, isCarLowPoly, isVisibleByCamera, isDisableCarPhysic) = (false, true, true, false);
        detail?.ResetDetail();
        KeepLane();
        (globalStop, flagToStop, hasWarnedOfRoute) = (false, true, false);

        var rigid = Rigid;
        (rigid.IsKinematic, rigid.UsesGravity) = (false, true);
        (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        var controller = Car;
        (controller.direction, controller.Enabled, controller.sleepingRigid, controller.handbrakeInput) = (
            1,
            true,
            false,
            0
        );
        DisableCarPhysic();
    }

    /// <summary>
    /// Both holds are dropped here because OnTriggerExit returns early for a thief and so would not
    /// release them.
    /// </summary>
    public void ActiveUgonMode()
    {
        (limitSpeed, ugonchik, maximumSpeed, nextWaypointPassRadius) = (false, true, ThiefTopKmh, ThiefPassRadius);
        (wideRayLength, tightRayLength, sideRayLength) = (10, 10, 5);
        (trafficLight, inBrakeZone) = (false, false);
    }

    /// <summary>
    /// A brake zone the car still stands in takes hold again at its next OnTriggerStay.
    /// </summary>
    public void DeActiveUgonMode()
    {
        (trafficLight, inBrakeZone, ugonchik) = (false, false, false);
        (limitSpeed, maximumSpeed, nextWaypointPassRadius) = (true, WholeCruiseCap(), ReusedPassRadius);
        (wideRayLength, tightRayLength, sideRayLength) = (7, 7, 3);
    }
}
