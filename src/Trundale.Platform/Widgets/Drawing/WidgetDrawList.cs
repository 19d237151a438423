/*
 * Collects triangles in painting order and cuts them into batches. An addition with the texture
 * and clip of the last batch extends it, which saves draw calls without changing what covers what.
 */
using System.Runtime.InteropServices;

namespace Trundale.Platform.Widgets;

/// <summary>The whole interface as triangles, back to front, for the window to draw.</summary>
public sealed class WidgetDrawList
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<WidgetBatch> batches = [];

    /// <summary>
    /// A view of the list's own storage, to be used before the next Add or Clear.
    /// </summary>
    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, Rect clip, params ReadOnlySpan<WidgetVertex> triangles)
    {
        // Only the last batch may grow: textures A, B, A make three batches, since joining the two
        // A would paint the later one beneath B.
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new WidgetBatch(texture, clip, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
