/*
 * Names the lower garments a look can wear, coloured by BottomColor.
 */
namespace Trundale.Content.Characters;

public enum BottomKind
{
    Trousers,
    Skirt,
    Shorts,
}
