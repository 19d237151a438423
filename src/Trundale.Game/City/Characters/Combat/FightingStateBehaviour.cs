namespace Trundale.Game.City;

/// <summary>
/// A character squaring up to its target: it walks up, strikes once and is done. A walker goes back to walking; a bot
/// that came for a player goes back to the pool. Whoever sits in the car it came from is chased instead, or fled from.
/// </summary>
public sealed partial class FightingStateBehaviour : CharacterState
{
    private const float WalkSpeed = 3;

    // Within a metre the fighter stops and strikes.
    private const float ReachSquaredMetres = 1;

    private const float PoolDelaySeconds = 2;

    /// <summary>Seconds between two blows.</summary>
    public float atackDelay;

    public bool _canHit;

    /// <summary>The squared distance to the target at the last frame.</summary>
    public float _dist;

    public float delayCheckTarget = 1;
    public float delayBeforeResetAnim = 0.1f;

    public override void OnStartState()
    {
        atackDelay = characterControl.Settings.peshehodAtackDelay;
        _canHit = true;
        RequestToSyncGenerateColdWeapon(Rng.Range(0, ColdWeaponKinds));
        StartRoutine(CheckCarTarget());
    }

    public override void StateUpdate()
    {
        characterAnimSync.inFight = true;
        Fighting();
    }

    public override void OnEndState()
    {
        characterControl.typeAgression = -1;
        characterAnimSync.inFight = false;
        characterAnimSync.walkMode = 0;
        characterControl.target = null;
        RequestToSyncDestroyColdWeapon();
        StopAllRoutines();
    }

    /// <summary>The fight step of a frame: up to the target, then a blow.</summary>
    public void Fighting()
    {
        if (characterControl.target is not { } target)
        {
            characterControl.state = EnumCharacterState.RunAway;
            return;
        }
        var point = CombatSteps.AimPoint(target, Node.Position);
        _dist = CombatSteps.FlatDistanceSquared(Node.Position, point);
        if (_dist > ReachSquaredMetres)
        {
            characterAnimSync.walkMode = 1;
            CharacterSteps.TurnToward(Node, point);
            CharacterSteps.WalkToward(Node, point, WalkSpeed);
            return;
        }
        characterAnimSync.walkMode = 0;
        CharacterSteps.TurnToward(Node, point);
        switch (_indexColdWeapon)
        {
            case ColdWeaponBat:
                GoHit(CharacterParameters.FightBita);
                break;
            case ColdWeaponKnife:
                GoHit(CharacterParameters.FightKnife);
                break;
            case ColdWeaponFists or ColdWeaponKnuckles:
                GoHit(Rng.Value < 0.5f ? CharacterParameters.Fight1 : CharacterParameters.Fight2);
                break;
        }
    }

    /// <summary>A blow of the kind that the animator value names. It hurts nobody: it is a movement and a sound.</summary>
    public void GoHit(string blow)
    {
        if (!_canHit)
            return;
        _canHit = false;
        SetBlow(blow, true);
        Attack();
        characterControl.TryPlaySound(Singleton<MobileController>.Instance?.hitCharacterByMeleeWeaponOrGun);
        // Started after the blow may have ended this state, so that the flag still falls.
        StartRoutine(ResetAtack());
    }

    /// <summary>After the blow: a walker walks on; a bot that came for a player leaves.</summary>
    public void Attack()
    {
        if (characterControl.targetPlayerID != 0)
            DisableBot();
        else
            characterControl.state = EnumCharacterState.Normal;
    }

    public IEnumerable<Wait> ResetAtack()
    {
        yield return Wait.Seconds(delayBeforeResetAnim);
        foreach (var blow in Blows)
            SetBlow(blow, false);
        yield return Wait.Seconds(Math.Max(atackDelay - delayBeforeResetAnim, 0));
        _canHit = true;
    }

    /// <summary>Watches whether the fought player has got back into the car the fighter came from.</summary>
    public IEnumerable<Wait> CheckCarTarget()
    {
        while (true)
        {
            if (CombatSteps.SitsIn(characterControl.targetCarLogick, characterControl.targetPlayerID))
            {
                characterControl.state =
                    Rng.Range(0, 2) == 1 ? EnumCharacterState.ChaseCar : EnumCharacterState.RunAway;
                yield break;
            }
            yield return Wait.Seconds(delayCheckTarget);
        }
    }

    public void DisableBot() => characterControl.ReturnToPoolWithDelay(PoolDelaySeconds);

    private static readonly string[] Blows =
    [
        CharacterParameters.Fight1,
        CharacterParameters.Fight2,
        CharacterParameters.FightBita,
        CharacterParameters.FightKnife,
    ];

    private void SetBlow(string blow, bool value)
    {
        switch (blow)
        {
            case CharacterParameters.Fight1:
                characterAnimSync.fight1 = value;
                break;
            case CharacterParameters.Fight2:
                characterAnimSync.fight2 = value;
                break;
            case CharacterParameters.FightBita:
                characterAnimSync.fightBita = value;
                break;
            case CharacterParameters.FightKnife:
                characterAnimSync.fightKnife = value;
                break;
        }
    }
}
