namespace Trundale.Platform.Physics;

/// <summary>Which layers touch which, for contacts, triggers and wheels alike. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] rows = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    public LayerMask PartnersOf(int layer) => rows[layer];

    public bool Collide(int a, int b) => rows[a].Contains(b);

    public void Set(int a, int b, bool collide)
    {
        rows[a] = collide ? rows[a].With(b) : rows[a].Without(b);
        rows[b] = collide ? rows[b].With(a) : rows[b].Without(a);
    }

    /// <summary>Parts a layer from every layer outside the mask.</summary>
    public void Restrict(int layer, LayerMask partners)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (!partners.Contains(other))
                Set(layer, other, false);
        }
    }
}
