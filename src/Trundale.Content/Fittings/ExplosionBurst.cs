namespace Trundale.Content.Fittings;

/// <summary>Throws out the whole blast at once.</summary>
internal sealed class ExplosionBurst : Component
{
    private const int Flames = 110;

    public required ParticleStyle Style { get; init; }

    protected override void OnStart() => Node.Add(new ParticleEmitter(Style)).Emit(Flames);
}
