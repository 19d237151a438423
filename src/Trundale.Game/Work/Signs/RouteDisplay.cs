using System.Globalization;

namespace Trundale.Game.Work;

/// <summary>One route sign of a vehicle: the route's number and its name.</summary>
public sealed class RouteDisplay : Component
{
    public WorldText? NumberText;
    public WorldText? RouteNameText;

    public void Apply(int number, string routeName)
    {
        NumberText?.Text = RouteDisplayControl.ClampNumber(number).ToString(CultureInfo.InvariantCulture);
        RouteNameText?.Text = RouteDisplayControl.ShownName(
            RouteDisplayControl.NormalizeName(routeName, useDefaultWhenEmpty: true)
        );
        RouteNameText?.Node.Get<RouteNameMoving>()?.Refresh();
    }
}
