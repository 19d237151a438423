namespace Trundale.Game.Vehicle;

/// <summary>The zone around one wheel where a bullet or a rocket knocks the wheel off.</summary>
public sealed class WheelTrigger : Component, ITriggerListener
{
    public CarLogick? CL;
    public WheelType type;

    public void DetectCurrentWheel()
    {
        if (CL is not null && !CL.IsWheelLost((int)type))
            CL.DetectWheel(type);
    }

    /// <summary>The same, for animation events and scripted hits.</summary>
    public void OnHitSync() => DetectCurrentWheel();

    public void OnTriggerEnter(Collider other)
    {
        var shot = other.Node;
        if (shot.Tag == Tags.PeredBota && shot.Name == "bullet bota(Clone)")
        {
            DetectCurrentWheel();
            shot.Destroy();
        }
        else if (shot.Tag == Tags.AI && shot.Name == "raketa(Clone)")
            DetectCurrentWheel();
    }

    protected override void OnStart() => Node.Layer = Layers.WheelHitZones;
}
