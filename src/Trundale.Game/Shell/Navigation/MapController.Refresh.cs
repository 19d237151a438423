namespace Trundale.Game.Shell;

public sealed partial class MapController
{
    /// <summary>The most points the route line holds.</summary>
    public const int LineCapacity = 1000;

    /// <summary>The route line over the map, for every location.</summary>
    public LineStrip? lineMapTovrinCity;

    /// <summary>World points of the route line; the guidance line of the player's work vehicle feeds it.</summary>
    public List<Vector3> linePositions = [];

    /// <summary>How many of <see cref="linePositions"/> the line draws.</summary>
    public int linePointCount;

    public List<Vector3> linePositionsLocal = [];

    /// <summary>The arrow's and the marker's pictures; the line is drawn only while both are visible.</summary>
    public Sprite? playerArrow;

    public Sprite? targetArrow;

    /// <summary>Takes the world points of a route for the map's line, up to its capacity.</summary>
    public void SetLine(IReadOnlyList<Vector3> worldPoints)
    {
        linePointCount = Math.Min(worldPoints.Count, LineCapacity);
        for (var i = 0; i < linePointCount; i++)
            linePositions[i] = worldPoints[i];
    }

    private void PrepareLine()
    {
        linePositions = [.. new Vector3[LineCapacity]];
        linePositionsLocal = [.. new Vector3[LineCapacity]];
    }

    private void Refresh()
    {
        if (playerTform is null || _arrowTransform is null)
            return;
        var yaw = playerTform.EulerAngles.Y;
        _arrowTransformEulerAngles = new Vector3(0, 0, _currentLocation == TypeLocation.Rudaveruve ? -yaw : 180 - yaw);
        (_curXx, _curYy) = (CalcCurX(playerTform.Position.X), CalcCurY(playerTform.Position.Z));
        _arrowTransformPosition = new Vector3(_curXx, _curYy, 0);
        _arrowTransform.LocalPosition = _arrowTransformPosition;
        _arrowTransform.LocalEulerAngles = _arrowTransformEulerAngles;

        var hasTarget = instidentTform.IsAlive();
        if (hasTarget)
        {
            (_curXTarget, _curYTarget) = (CalcCurX(instidentTform!.Position.X), CalcCurY(instidentTform.Position.Z));
            _targetTransformPosition = new Vector3(_curXTarget, _curYTarget, 0);
            DrawLine();
        }
        else
        {
            _targetTransformPosition = _arrowTransformPosition;
            (_curXTarget, _curYTarget) = (_curXx, _curYy);
            lineMapTovrinCity?.Node.SetActive(false);
        }
        if (active)
            RefreshBigMap(hasTarget);
        if (_targetTransform is null)
            return;
        _targetTransform.LocalPosition = _targetTransformPosition;
        if (_targetTransform.IsActiveSelf != hasTarget)
            _targetTransform.SetActive(hasTarget);
    }

    // The enlarged map shows what the small one does, at its own scale.
    private void RefreshBigMap(bool hasTarget)
    {
        if (bigMapArrow is { } arrow)
        {
            arrow.LocalPosition = _arrowTransformPosition * bigMapScale;
            arrow.LocalEulerAngles = _arrowTransformEulerAngles;
        }
        if (bigMapTarget is { } target)
        {
            target.LocalPosition = _targetTransformPosition * bigMapScale;
            if (target.IsActiveSelf != hasTarget)
                target.SetActive(hasTarget);
        }
        if (bigMapLine is not { } line)
            return;
        var isShown = hasTarget && lineMapTovrinCity is { Node.IsActiveSelf: true };
        line.Node.SetActive(isShown);
        if (!isShown)
            return;
        Span<Vector2> points = new Vector2[linePointCount];
        for (var i = 0; i < linePointCount; i++)
            points[i] = new Vector2(linePositionsLocal[i].X, linePositionsLocal[i].Y) * bigMapScale;
        line.SetPoints(points);
    }

    private void DrawLine()
    {
        if (lineMapTovrinCity is not { } line)
            return;
        var isShown =
            playerArrow is { Node.IsActiveInHierarchy: true } && targetArrow is { Node.IsActiveInHierarchy: true };
        line.Node.SetActive(isShown && linePointCount > 1);
        if (!isShown)
            return;
        Span<Vector2> points = new Vector2[linePointCount];
        for (var i = 0; i < linePointCount; i++)
        {
            var world = linePositions[i];
            linePositionsLocal[i] = new Vector3(CalcCurX(world.X), CalcCurY(world.Z), -1);
            points[i] = new Vector2(linePositionsLocal[i].X, linePositionsLocal[i].Y);
        }
        line.SetPoints(points);
    }
}
