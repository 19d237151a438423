namespace Trundale.Game.City;

// Backing out of a place where the car has stood too long without cause.
public sealed partial class TrafficCarDriver
{
    private const float StuckBelowKmh = 5;
    private const float StuckForwardBelow = 1;
    private const float StuckSeconds = 2;
    private const float LongestReverseSeconds = 4;
    private const float FreeAboveKmh = 25;

    public float resetTime;
    public float reverseTime;
    public bool isGoReverseNow;

    /// <summary>An obstacle is being avoided.</summary>
    public bool raycasting;

    private void Resetting(float step)
    {
        var controller = Car;
        var v = controller.speed;
        var forward = Vector3.Dot(Rigid.Velocity, Node.Forward);
        if (v < StuckBelowKmh && forward < StuckForwardBelow && !trafficLight && !inBrakeZone && !isGoReverseNow)
            resetTime += step;
        if (resetTime >= StuckSeconds && !isGoReverseNow)
        {
            isGoReverseNow = true;
            if (!raycasting)
                (raycasting, rayInput) = (true, -1);
            controller.StartRoutine(controller.ChangeGear(-1));
        }
        if (isGoReverseNow)
            reverseTime += step;
        if ((reverseTime >= LongestReverseSeconds || v > FreeAboveKmh) && resetTime != 0)
        {
            (isGoReverseNow, raycasting, ignoreWaypointNow, resetTime, reverseTime) = (false, false, false, 0, 0);
            controller.StartRoutine(controller.ChangeGear(0));
        }
    }
}
