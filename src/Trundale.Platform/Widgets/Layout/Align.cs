/*
 * Names three positions whose numeric order matters, because Flow halves the value to get 0, 0.5
 * or 1 of the spare room.
 */
namespace Trundale.Platform.Widgets;

public enum Align
{
    Start,
    Centre,
    End,
}
