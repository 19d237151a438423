namespace Trundale.Game.Work;

/// <summary>A taxi destination at the kerb; its target is where the passenger walks after getting out.</summary>
public sealed class PointFinishBehaviour : Component
{
    public Node? targetTransform;

    public Node TargetToPassenger => targetTransform ?? Node;

    protected override void OnStart() => TaxiController.Instance?.OnFinishOrder += CheckStopPlace;

    protected override void OnDestroy() => TaxiController.Instance?.OnFinishOrder -= CheckStopPlace;

    /// <summary>Removes the order's marker, when it stands here.</summary>
    public void CheckStopPlace(TypeEndOrder reason)
    {
        foreach (var child in Node.Children)
        {
            if (
                child.Get<StopPlaceAnim>() is not null
                || child.GetInChildren<StopPlaceAnim>(includeHidden: true) is not null
            )
            {
                child.Destroy();
                return;
            }
        }
    }
}
