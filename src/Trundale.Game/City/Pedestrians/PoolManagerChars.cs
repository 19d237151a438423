namespace Trundale.Game.City;

/// <summary>
/// The single-player pool of pedestrians: one character of each template to begin with, growing by one whenever no
/// free one is drawn. A character is free while its object is hidden.
/// </summary>
public sealed class PoolManagerChars : Component
{
    public List<PoolObjectChars> objects = [];
    public Node? objectParent;
    public int countChars;

    public static PoolManagerChars? Instance => Singleton<PoolManagerChars>.Instance;

    public override int Priority => Priorities.Early;

    protected override void OnCreate()
    {
        Singleton<PoolManagerChars>.TakeOver(this);
        VisibleControlChars.ClearSceneLock();
    }

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        objectParent = Node;
        var templates = SpawnChars.Instance?.chars ?? [];
        countChars = templates.Length;
        objects = [];
        for (var i = 0; i < countChars; i++)
            AddObject(i, objectParent);
    }

    public PoolObjectChars? AddObject(int template, Node parent)
    {
        if (SpawnChars.Instance?.chars is not { } templates || template < 0 || template >= templates.Length)
            return null;
        var node = templates[template].Instantiate(parent.Position, parent.Rotation, parent);
        node.Name = templates[template].Name;
        var pooled = node.Get<PoolObjectChars>() ?? node.Add<PoolObjectChars>();
        pooled.objectParent = Node;
        objects.Add(pooled);
        node.SetActive(false);
        return pooled;
    }

    /// <summary>A random free character under the parent, still hidden: the caller shows it.</summary>
    public PoolObjectChars? GetObject(Node parent)
    {
        for (var draw = 0; draw < objects.Count; draw++)
        {
            var candidate = objects[Rng.Range(0, objects.Count)];
            if (!candidate.IsAlive() || candidate.Node.IsActiveSelf)
                continue;
            candidate.Node.SetParent(parent);
            candidate.Node.Position = parent.Position;
            candidate.Node.Rotation = parent.Rotation;
            return candidate;
        }
        return AddObject(Rng.Range(0, countChars), parent);
    }

    public void RemoveFromPool(PoolObjectChars pooled) => objects.Remove(pooled);
}
