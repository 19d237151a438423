namespace Trundale.Platform.Graphics;

/// <summary>A light shining from its node, along the node's forward axis where it has a direction.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind => kind;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Metres, for point and spot lights.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only the sun can.</summary>
    public bool CastsShadows { get; set; }

    public override int Priority => Priorities.Host;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
