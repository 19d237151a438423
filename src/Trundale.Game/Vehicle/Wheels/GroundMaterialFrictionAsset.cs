namespace Trundale.Game.Vehicle;

/// <summary>One kind of ground: the grip it gives a tyre, when a tyre skids on it, and how a skid looks and sounds.</summary>
public sealed record GroundMaterialFrictionAsset
{
    /// <summary>The colliders' material that this row stands for.</summary>
    public SurfaceMaterial? groundMaterial { get; init; }

    public float forwardStiffness { get; init; } = 1;
    public float sidewaysStiffness { get; init; } = 1;

    /// <summary>Above this slip a wheel skids: it leaves marks, sounds, throws dust and traction control steps in.</summary>
    public float slip { get; init; } = 0.25f;

    /// <summary>The wheel's bearing drag on this ground, in N·m per radian a second.</summary>
    public float damp { get; init; } = 1;

    /// <summary>The skid sound's volume.</summary>
    public float volume { get; init; } = 1;

    /// <summary>What a skidding wheel throws up; one copy is made for each wheel.</summary>
    public Template? groundParticles { get; init; }

    public AudioClip? groundSound { get; init; }

    /// <summary>Kept for the designers' tables; the wheels use the scene's own marks.</summary>
    public Skidmarks? skidmark { get; init; }
}
