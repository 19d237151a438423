namespace Trundale.Game.City.Props;

/// <summary>
/// The smoke, fire and wreck of a car that has no car logic of its own, such as a traffic car: hard knocks add up, the
/// car smokes past one mark, burns past another and is a charred wreck a few seconds after it caught fire. A car that
/// goes back to its pool is cleaned with <see cref="ResetEffects"/>, which also happens whenever it is switched off.
/// </summary>
public sealed class CarWreckEffects : Component, IContactListener
{
    /// <summary>In m/s of closing speed: softer touches, such as kerbs and nudges in a queue, do no harm.</summary>
    public const float HarmlessImpactSpeed = 4;

    private const float BurnSecondsBeforeWreck = 5;
    private const float ExplosionSeconds = 6;

    /// <summary>In m/s of impact speed beyond the harmless part, summed over knocks.</summary>
    public float smokeAt = 12;

    public float fireAt = 24;

    public Node? anchor;
    public Template? smokeEffect;
    public Template? fireEffect;
    public Template? explosionEffect;
    public MeshRenderer? body;

    private Node? shownEffect;
    private Material? paintBeforeWreck;

    public CarWreckStage Stage { get; private set; }

    public float Damage { get; private set; }

    /// <summary>Raised once, when the car becomes a wreck; the traffic that owns it decides when it goes.</summary>
    public event Action<CarWreckEffects>? Wrecked;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Node.Layer == Layers.Ground)
            return;
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > HarmlessImpactSpeed)
            AddDamage(speed - HarmlessImpactSpeed);
    }

    public void AddDamage(float amount)
    {
        if (Stage == CarWreckStage.Wrecked || !(amount > 0))
            return;
        Damage += amount;
        if (Damage >= fireAt && Stage < CarWreckStage.Burning)
            Burn();
        else if (Damage >= smokeAt && Stage < CarWreckStage.Smoking)
            Show(CarWreckStage.Smoking, smokeEffect);
    }

    /// <summary>Sets the car alight at once; it becomes a wreck after a few seconds.</summary>
    public void Burn()
    {
        if (Stage >= CarWreckStage.Burning)
            return;
        Damage = MathF.Max(Damage, fireAt);
        Show(CarWreckStage.Burning, fireEffect);
        CallAfter(BurnSecondsBeforeWreck, Wreck);
    }

    public void Wreck()
    {
        if (Stage == CarWreckStage.Wrecked || !Node.IsActiveInHierarchy)
            return;
        Show(CarWreckStage.Wrecked, smokeEffect);
        if (explosionEffect is not null && anchor is not null)
            explosionEffect.Instantiate(anchor).Destroy(ExplosionSeconds);
        if (body is not null)
        {
            paintBeforeWreck = body.Material;
            var charred = body.Material.Clone();
            charred.Color = Color.Black;
            body.Material = charred;
        }
        if (Node.Get<CarControllerV2>() is { } driving)
        {
            driving.canControl = false;
            driving._throttleInput = 0;
            driving._brakeInput = 1;
        }
        Wrecked?.Invoke(this);
    }

    /// <summary>Puts the car back as it was made: no damage, no effects, its own paint, its controls free.</summary>
    public void ResetEffects()
    {
        CancelCalls();
        shownEffect?.Destroy();
        shownEffect = null;
        if (body is not null && paintBeforeWreck is not null)
            body.Material = paintBeforeWreck;
        if (Stage == CarWreckStage.Wrecked && Node.Get<CarControllerV2>() is { } driving)
            driving.canControl = true;
        paintBeforeWreck = null;
        (Stage, Damage) = (CarWreckStage.Intact, 0);
    }

    protected override void OnDisable() => ResetEffects();

    private void Show(CarWreckStage stage, Template? effect)
    {
        Stage = stage;
        shownEffect?.Destroy();
        shownEffect = effect is null || anchor is null ? null : effect.Instantiate(anchor);
    }
}
