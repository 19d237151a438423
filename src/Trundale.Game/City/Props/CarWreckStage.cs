/*
 * Stages run from least to worst damage, because CarWreckEffects compares them by order.
 */
namespace Trundale.Game.City.Props;

public enum CarWreckStage
{
    Intact,
    Smoking,
    Burning,
    Wrecked,
}
