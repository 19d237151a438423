namespace Trundale.Content.Characters;

/// <summary>Throws all of an effect's particles at once, when it first comes alive.</summary>
internal sealed class EffectBurst : Component
{
    public required ParticleStyle Style { get; init; }
    public required int Count { get; init; }

    protected override void OnStart() => Node.Add(new ParticleEmitter(Style)).Emit(Count);
}
