/*
 * Names the kinds TreeBuilder can grow; their order feeds its seeds.
 */
namespace Trundale.Content.Props;

public enum TreeKind
{
    Birch,
    Maple,
    Oak,
    Poplar,
    Pine,
    Spruce,
    Cypress,
    Palm,
    Bush,
}
