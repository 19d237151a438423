namespace Trundale.Game.Vehicle;

/// <summary>A wheel of a four-wheeled car, as the wheel hit zones name it.</summary>
public enum WheelType
{
    FL,
    FR,
    BL,
    BR,
}
