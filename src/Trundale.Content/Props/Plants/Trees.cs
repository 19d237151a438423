using System.Collections.Concurrent;

namespace Trundale.Content.Props;

/// <summary>Trees in their autumn colours. Each kind has a few shared variants, so they can be instanced.</summary>
public static class Trees
{
    public const int VariantCount = 6;

    private static readonly ConcurrentDictionary<(TreeKind Kind, int Variant), Prop> Grown = new();

    public static Prop Make(TreeKind kind, int seed) =>
        Grown.GetOrAdd((kind, (int)((uint)seed % VariantCount)), key => new TreeBuilder(key.Kind, key.Variant).Build());
}
