namespace Trundale.Game.City;

/// <summary>What a character holds: put away when a state ends, dropped to the ground when the character goes down.</summary>
public static class CarriedItems
{
    /// <summary>How long a dropped weapon lies on the ground, in seconds.</summary>
    public const float LyingSeconds = 8;

    private const float DroppedMassKg = 1.2f;

    /// <summary>
    /// Takes the item from the hand. A character that has been knocked out lets it fall where it stands; anyone else
    /// puts it away. Its collider, off while it is held, is made on a layer that meets only the ground.
    /// </summary>
    public static void LetGo(Node item, NewCharacterController holder)
    {
        if (!IsKnockedOut(holder))
        {
            item.Destroy();
            return;
        }
        item.SetParent(null);
        item.Add(new Body { Mass = DroppedMassKg });
        foreach (var collider in item.AllInChildren<Collider>(includeHidden: true))
        {
            collider.Node.Layer = Layers.Effects;
            collider.Enabled = true;
        }
        item.Destroy(LyingSeconds);
    }

    // The fatal hit publishes the health before the state, so every client knows it by the time the weapon goes.
    public static bool IsKnockedOut(NewCharacterController holder) =>
        holder.state == EnumCharacterState.Death || holder.bot_health < NewCharacterController.LeastLivingHealth;
}
