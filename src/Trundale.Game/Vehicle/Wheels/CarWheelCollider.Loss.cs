namespace Trundale.Game.Vehicle;

// A lost wheel rolls on its rim: smaller, stiffer, throwing sparks. A repair puts it back.
public sealed partial class CarWheelCollider
{
    private const float RimShare = 1.4f;
    private const float RimStiffness = 4;

    /// <summary>The sparks of a rim on the road.</summary>
    public Template? wheelSparkles;

    /// <summary>Grip added while the wheel is lost.</summary>
    public float detectionStiffnes;

    public bool useWheelDamageSparkles;
    public Node? sparkles;

    /// <summary>|RPM|, for the sparks.</summary>
    public float AbsOfRPM;

    public void DetectWheelCollider()
    {
        wheelCollider.Radius /= RimShare;
        detectionStiffnes = RimStiffness;
        if (wheelSparkles is { } template)
        {
            sparkles = template.Instantiate(Node);
            sparkles.LocalPosition = Vector3.Zero;
            sparkles.LocalRotation = Quaternion.Identity;
        }
        useWheelDamageSparkles = true;
    }

    public void RepairWheelCollider()
    {
        if (!useWheelDamageSparkles)
            return;
        wheelCollider.Radius *= RimShare;
        detectionStiffnes = 0;
        sparkles?.Destroy();
        sparkles = null;
        useWheelDamageSparkles = false;
    }
}
