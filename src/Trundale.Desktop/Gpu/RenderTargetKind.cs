/*
 * Tells RenderTarget which pictures and buffers to create and attach.
 */
namespace Trundale.Desktop.Gpu;

internal enum RenderTargetKind
{
    Color,
    Depth,
    ColorAndDepth,
}
