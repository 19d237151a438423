namespace Trundale.Game.City.Props;

/// <summary>A prop that falls over when a car drives into it and is cleared away a few seconds later.</summary>
public sealed class DestructibleObject : Component, ITriggerListener
{
    private const float RemoveAfterSeconds = 6;

    /// <summary>For a sign on two legs: the legs fall, the rest of the object stays.</summary>
    public bool isStand;

    public Node? stand1;
    public Node? stand2;

    /// <summary>Below this speed in m/s a fallen body may settle to sleep.</summary>
    public float sleepThreshold = 10;

    public float rigidbodyMass = 10;

    /// <summary>The solid box the fall makes of the object; a trigger until then.</summary>
    public BoxCollider? box;

    public bool completed;

    public event Action<DestructibleObject>? KnockedDown;

    protected override void OnStart() => completed = false;

    public void OnTriggerEnter(Collider other)
    {
        if (completed || Node.Get<Body>() is not null || !IsCar(other))
            return;
        completed = true;
        if (isStand)
        {
            Loosen(stand1);
            Loosen(stand2);
        }
        else
            Loosen(Node, box);
        KnockedDown?.Invoke(this);
        Node.Destroy(RemoveAfterSeconds);
    }

    private static bool IsCar(Collider other) =>
        (other.Body?.Node ?? other.Node).Tag is Tags.PlayerCar or Tags.AI or Tags.PlayerCarBot
        || other.Node.Tag == "Car";

    private void Loosen(Node? part, BoxCollider? solid = null)
    {
        if (part is null || !part.IsAlive())
            return;
        solid ??= part.Get<BoxCollider>();
        if (solid is not null)
        {
            solid.IsTrigger = false;
            solid.GivesWay = true;
        }
        part.Add(new Body { Mass = rigidbodyMass });
    }
}
