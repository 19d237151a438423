/*
 * Names the roof forms that a HouseStyle offers its houses.
 */
namespace Trundale.Content.Props;

internal enum RoofShape
{
    Gable,
    FrontGable,
    Hip,
    Mansard,
    Flat,
    Sawtooth,
}
