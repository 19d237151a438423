namespace Trundale.Game.Online;

/// <summary>Front or rear, left or right.</summary>
public enum EnumCarSitPosition
{
    FL,
    FR,
    RL,
    RR,
}
