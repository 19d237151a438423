namespace Trundale.Game.Work;

/// <summary>A taxi pick-up point at the kerb, where an order's passenger waits.</summary>
public sealed class PointPassengerBehaviour : Component
{
    /// <summary>Sphere casts from the point before it gives up on a clear spot and keeps the last one.</summary>
    public const int MaxShifts = 8;

    private const float CastRadius = 1;
    private const float CastMetres = 5;
    private const float ShiftPerScale = 1.5f;

    // A hit object with no breadth still moves the point this far, so that the search goes on past it.
    private const float LeastShiftMetres = 0.75f;

    public string _prevTag = Tags.PassengerTaxi;
    public Node? _transform;

    public int IndexInHierarchy
    {
        get
        {
            var siblings = Node.Parent?.Children ?? [];
            for (var i = 0; i < siblings.Count; i++)
            {
                if (siblings[i] == Node)
                    return i;
            }
            return -1;
        }
    }

    protected override void OnStart()
    {
        _prevTag = Node.Tag;
        _transform = Node;
        TaxiController.Instance?.OnFinishOrder += RenameTag;
    }

    protected override void OnDestroy() => TaxiController.Instance?.OnFinishOrder -= RenameTag;

    public void RenameTag(TypeEndOrder reason)
    {
        if (Node.Tag != _prevTag)
            Node.Tag = _prevTag;
    }

    /// <summary>
    /// Moves the point along x past whatever stands on it, a step for each thing met, at most
    /// <see cref="MaxShifts"/> times, and returns where it ends.
    /// </summary>
    public Vector3 GetFreePosition()
    {
        var filter = new QueryFilter(LayerMask.Of(Layers.Default), Ignoring: Node);
        for (var shift = 0; shift < MaxShifts; shift++)
        {
            if (!Physics3D.SphereCast(Node.Position, CastRadius, Node.Up, CastMetres, filter, out var hit))
                break;
            var step = ShiftPerScale * hit.Collider.Node.LocalScale.X;
            Node.Position += Vector3.Right * (MathF.Abs(step) < LeastShiftMetres ? LeastShiftMetres : step);
        }
        return Node.Position;
    }
}
