namespace Trundale.Game.City;

/// <summary>The single-player traffic pool: one car of each template at first, and one more whenever none is free.</summary>
public sealed class PoolManager : Component
{
    public List<PoolObject> objects = [];
    public Node? objectParent;
    public int countCars;

    public static PoolManager? Instance => Singleton<PoolManager>.Instance;

    private static IReadOnlyList<Template> Templates => SpawnTrafficCars.Instance?.TrafficTemplates ?? [];

    protected override void OnCreate() => Singleton<PoolManager>.TakeOver(this);

    protected override void OnStart()
    {
        objectParent = Node;
        countCars = Templates.Count;
        for (var i = 0; i < countCars; i++)
            AddObject(i, Node);
    }

    /// <summary>A free car at and under a node, still hidden; a new one when every car is out.</summary>
    public PoolObject? GetObject(Node parentTransform)
    {
        if (objects.Count > 0)
        {
            for (var draws = 0; draws <= objects.Count; draws++)
            {
                var candidate = objects[Rng.Range(0, objects.Count)];
                if (candidate.IsAlive() && !candidate.Node.IsActiveSelf)
                {
                    candidate.Node.SetParent(parentTransform, keepWorldPose: false);
                    candidate.Node.SetPose(parentTransform.Position, parentTransform.Rotation);
                    return candidate;
                }
            }
        }
        objects.RemoveAll(item => !item.IsAlive());
        return Templates.Count == 0 ? null : AddObject(Rng.Range(0, Templates.Count), parentTransform);
    }

    /// <summary>Makes one hidden car of a template.</summary>
    public PoolObject AddObject(int numberOfCar, Node parentTransform)
    {
        var template = Templates[numberOfCar];
        var car = template.Instantiate(
            parentTransform,
            node =>
            {
                node.Name = template.Name + "(Clone)";
                node.SetActive(false);
            }
        );
        car.SetPose(parentTransform.Position, parentTransform.Rotation);
        var item = car.Get<PoolObject>() ?? car.Add<PoolObject>();
        item.objectParent = Node;
        objects.Add(item);
        return item;
    }

    public void RemoveFromPool(PoolObject poolObject) => objects.Remove(poolObject);
}
