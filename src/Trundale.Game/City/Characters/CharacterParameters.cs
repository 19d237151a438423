namespace Trundale.Game.City;

/// <summary>
/// The names of a character's animator values. Rules publish them through <see cref="CharacterAnimationSync"/>;
/// every character template's animator reads them, so both sides must take the names from here.
/// </summary>
public static class CharacterParameters
{
    /// <summary>Float: 1 seated as a passenger, 0 as the driver.</summary>
    public const string TypeSit = "typeSit";

    /// <summary>Float: 1 in a car whose steering wheel is on the right, so its driver gets out to the right.</summary>
    public const string TypeDoor = "typeDoor";

    public const string CloseDoorRight = "closeDoorR";
    public const string CloseDoorLeft = "closeDoorL";
    public const string OpenDoorLeft = "openDoorL";
    public const string OpenDoorRight = "openDoorR";

    /// <summary>Bool: waving an arm at a taxi.</summary>
    public const string ArmUp = "armUp";

    /// <summary>Float: 0 stand, 1 walk, 2 run, 3 jump aside.</summary>
    public const string WalkMode = "WalkMode";

    /// <summary>Int: the idle and walk variant; -1 none.</summary>
    public const string RandomNumber = "randomNumber";

    /// <summary>Int: 1 while flinching from a hit.</summary>
    public const string GetHit = "GetHit";

    /// <summary>Bool: fighting, chasing or fleeing.</summary>
    public const string InFight = "infight";

    /// <summary>Bool: a blow with the left arm.</summary>
    public const string Fight1 = "fight1";

    /// <summary>Bool: a blow with the right arm.</summary>
    public const string Fight2 = "fight2";

    /// <summary>Bool: a blow with a bat.</summary>
    public const string FightBita = "fightBita";

    public const string FightKnife = "fightKnife";

    /// <summary>Bool: aiming a one-handed gun.</summary>
    public const string InShoot1 = "inShoot1";

    /// <summary>Bool: aiming a long gun.</summary>
    public const string InShoot2 = "inShoot2";

    /// <summary>Bool: carrying a gun.</summary>
    public const string InShooting = "inshooting";

    /// <summary>Int: walking armed, 0 with a one-handed gun, 1 with a long one; -1 standing.</summary>
    public const string TypeShootWalk = "typeShootWalk";

    public const string Death = "Death";

    /// <summary>Bool: being dragged out of a car.</summary>
    public const string IsPullOutUsFromCar = "isPulloutUsFromCar";

    /// <summary>Bool: seated in a car.</summary>
    public const string InCar = "incar";

    /// <summary>Bool: dragging a player out of a car.</summary>
    public const string CarPullout = "carPullout";
}
