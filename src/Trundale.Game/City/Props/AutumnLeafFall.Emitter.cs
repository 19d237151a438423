namespace Trundale.Game.City.Props;

public sealed partial class AutumnLeafFall
{
    // The host's particles fly straight from their birth under one steady pull, so a leaf's fall, the wind and its
    // sway become the birth speed down a cone, the cone's width and the pull; a leaf keeps one colour between the two.
    private void Build()
    {
        var leaves = Node.Find(LeavesName) ?? Node.AddChild(LeavesName);
        emitter = leaves.Get<ParticleEmitter>() ?? leaves.Add(new ParticleEmitter(Style()));
        emitter.Style = Style();
        emitter.Rate = continuousRate > 0 ? continuousRate : 0;
        if (leafMaterial is not null)
            emitter.Material = leafMaterial;
        Place();
    }

    private ParticleStyle Style()
    {
        var fall = (fallSpeedRange.X + fallSpeedRange.Y) / 2;
        var sway = windRandomness + swirlStrength;
        return new ParticleStyle
        {
            Material = leafMaterial ?? EffectMaterials.Smoke,
            Rate = continuousRate,
            Capacity = maxParticles,
            Lifetime = (lifetimeRange.X + lifetimeRange.Y) / 2,
            Speed = fallSpeedRange.Y,
            Spread = MathF.Atan2(sway, fall) * Scalar.RadiansToDegrees,
            BirthBox = new Vector3(areaSize.X, areaSize.Y, 0.05f),
            Acceleration = wind * 0.1f,
            StartSize = sizeRange.Y,
            EndSize = sizeRange.X,
            StartColor = colorA,
            EndColor = colorB.WithAlpha(0),
        };
    }

    private void Place()
    {
        if (emitter is null)
            return;
        var leaves = emitter.Node;
        if (emitMode == EmitMode.FollowCamera && (targetCamera ?? Camera.Main) is { } camera)
        {
            Node.Position = camera.Node.TransformPoint(localEmitterOffset);
            leaves.LocalPosition = Vector3.Zero;
        }
        else
            leaves.LocalPosition = localEmitterOffset;
        // Facing straight down, so that the birth box lies level and the leaves set off downwards.
        leaves.Rotation = Quaternion.Euler(90, 0, 0);
    }
}
