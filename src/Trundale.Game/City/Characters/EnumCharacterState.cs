namespace Trundale.Game.City;

/// <summary>A character's state, as its number goes over the wire.</summary>
public enum EnumCharacterState
{
    Normal = 0,
    SittingInCar = 1,
    Fighting = 2,
    Shooting = 3,
    Death = 4,

    /// <summary>Kept and published, but selects no behaviour.</summary>
    IdleProverka = 5,

    /// <summary>Kept and published, but selects no behaviour.</summary>
    NaMushke = 6,
    ChaseCar = 7,
    RunAway = 8,
    WaitBus = 9,
    WaitTaxi = 10,
}
