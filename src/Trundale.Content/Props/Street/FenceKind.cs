/*
 * Selects the fence that Fences.Make builds and names it.
 */
namespace Trundale.Content.Props;

public enum FenceKind
{
    Boards,
    Railing,
    Concrete,
    StoneWall,
    Hedge,
}
