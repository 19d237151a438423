/*
 * Decides which of a light's settings count, such as range or cone angle.
 */
namespace Trundale.Platform.Graphics;

public enum LightKind
{
    Sun,
    Point,
    Spot,
}
