namespace Trundale.Game.City;

// Back to the pool, and out of a car.
public sealed partial class NewCharacterController
{
    private const float PullOutSeconds = 2.4f;
    private const float DazedSeconds = 2;
    private const float BeforeCollidingSeconds = 1;
    private const float GetUpLiftMetres = 0.5f;

    /// <summary>Every client: on the master the behaviour ends; everywhere the character is made pool-fresh.</summary>
    public void ReturnToPool()
    {
        if (Net.IsMaster)
            stateBehaviour?.OnEndState();
        Reset();
    }

    /// <summary>Runs on the controller, so that ending a behaviour does not stop it; hiding the character does.</summary>
    public void ReturnToPoolWithDelay(float delay) => StartRoutine(ReturnAfter(delay));

    public void Reset()
    {
        typeAgression = -1;
        if (bot_health != Settings.peshehodMaximalHealth)
            RequestToSyncHealth(Settings.peshehodMaximalHealth);
        spawnerIndex = -1;
        targetPlayerID = 0;
        _target = null;
        isCanBeHitted = true;
        sitting_position = null;
        if (botInCarControl is { } seats)
        {
            if (Net.IsMaster)
                seats.Node.GetInParents<CarSync>()?.DeleteBufferRPCSyncBotOrRemoveInCar();
            seats.bot = null;
            botInCarControl = null;
        }
        targetCarLogick = null;
        isGoInside = false;
    }

    /// <summary>The master lets a seated bot out of the car that a player has taken over.</summary>
    public void GetOutFromCar()
    {
        if (_state != EnumCharacterState.SittingInCar)
            return;
        isSiting = false;
        Node.SetParent(null);
        StartRoutine(GetUp());
    }

    private IEnumerable<Wait> ReturnAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Net.IsMaster)
            _poolObjectChars?.RequestToReturnCharToPool();
    }

    private IEnumerable<Wait> GetUp()
    {
        var carOwner = 0;
        if (targetCarLogick.IsAlive())
        {
            targetCarLogick.Node.GetInParents<CarSync>()?.RequestToSyncRemoveBotInCar(View.Id, _passengerSlotIndex);
            carOwner = targetCarLogick._carIDSync?.ownerID ?? 0;
        }
        _transformSync?.isSitInCar = false;
        characterAnimator?.AppliesRootMotion = true;
        stateBehaviour?.OnEndState();
        if (!animationSync.IsPullOutUsFromCar)
            animationSync.IsPullOutUsFromCar = true;

        yield return Wait.Seconds(PullOutSeconds);
        if (animationSync.IsPullOutUsFromCar)
            animationSync.IsPullOutUsFromCar = false;
        characterAnimator?.AppliesRootMotion = false;

        yield return Wait.Seconds(DazedSeconds);
        if (Settings.chaseCarChance >= Rng.Range(0, 100))
        {
            targetPlayerID = carOwner;
            state = EnumCharacterState.ChaseCar;
        }
        else
            state = EnumCharacterState.RunAway;
        Node.Position += new Vector3(0, GetUpLiftMetres, 0);

        yield return Wait.Seconds(BeforeCollidingSeconds);
        ChangeColliderStatus(true);
    }
}
