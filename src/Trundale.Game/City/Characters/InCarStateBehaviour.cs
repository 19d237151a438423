/*
 * Pins the bot to its seat node each frame, so it follows the car without moving itself. The seat
 * is looked up once from the car's seat list and kept while it lives; when both seat and list are
 * gone, the bot is removed.
 */
namespace Trundale.Game.City;

/// <summary>A bot in a car seat, held on its seat node while the car moves.</summary>
public sealed class InCarStateBehaviour : CharacterState
{
    public TransformSync? _transformSync;

    protected override void OnCreate()
    {
        base.OnCreate();
        _transformSync = Node.Get<TransformSync>();
    }

    public override void OnStartState()
    {
        characterAnimSync.inCar = true;
        characterControl.isSiting = true;
        _transformSync?.isSitInCar = true;
        // Found by walking up the parents, so the bot must already hang under the car here; the
        // fighting state later checks this car for its player.
        characterControl.targetCarLogick = Node.GetInParents<CarLogick>();
    }

    public override void StateUpdate()
    {
        if (!characterControl.isSiting)
            return;
        if (characterControl.sitting_position.IsAlive())
        {
            Node.SetPose(characterControl.sitting_position.Position, characterControl.sitting_position.Rotation);
            return;
        }
        if (characterControl.botInCarControl is not { } seats || !seats.IsAlive())
        {
            if (Node.GetInChildren<PoolObjectChars>(includeHidden: true) is { } pooled)
                pooled.RequestToReturnCharToPool();
            else
                Node.Destroy();
            return;
        }
        // With four positions, index 3 gets the last one; -1 or 4 gets none and is tried again
        // next frame. A found seat takes effect on the next update.
        if (characterControl.charIndex >= 0 && characterControl.charIndex < seats.positions.Length)
            characterControl.sitting_position = seats.positions[characterControl.charIndex];
    }

    public override void OnEndState()
    {
        // Requested only when not already 0, which spares a needless sync.
        if (characterAnimSync.TypeSit != 0)
            characterAnimSync.RequestToSyncTypeSitHash(0);
        characterAnimSync.inCar = false;
        characterControl.isSiting = false;
        if (characterAnimSync.TypeDoor != 0)
            characterAnimSync.RequestToSyncTypeDoorHash(0);
        if (characterAnimSync.IsPullOutUsFromCar)
            characterAnimSync.RequestToSyncIsPulloutUsFromCarHash(false);
        _transformSync?.isSitInCar = false;
    }
}
