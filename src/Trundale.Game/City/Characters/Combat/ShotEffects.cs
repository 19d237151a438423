namespace Trundale.Game.City;

/// <summary>The short-lived things a shot leaves: a flash, a puff where it lands, and the bullet a car feels.</summary>
public static class ShotEffects
{
    /// <summary>The name and tag by which a car's damage knows a bot's bullet.</summary>
    public const string BulletName = "bullet bota(Clone)";

    private const float EffectSeconds = 1;

    // Long enough for one physics step to find it overlapping the car, short enough never to be seen twice.
    private const float BulletSeconds = 0.1f;
    private const float BulletRadius = 0.25f;

    public static void Show(Template? effect, Vector3 position, Quaternion rotation)
    {
        if (effect is null)
            return;
        effect.Instantiate(position, rotation).Destroy(EffectSeconds);
    }

    /// <summary>Leaves a bot's bullet where a shot met a car, for the car's own damage to take.</summary>
    public static void StrikeCar(Vector3 point)
    {
        var bullet = new Node(BulletName)
        {
            Tag = Tags.PeredBota,
            Layer = Layers.Default,
            Position = point,
        };
        bullet.Add(new SphereCollider { Radius = BulletRadius, IsTrigger = true });
        bullet.Destroy(BulletSeconds);
    }
}
