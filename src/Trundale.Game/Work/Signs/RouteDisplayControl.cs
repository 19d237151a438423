/*
 * Passes the saved number and name unchanged to the signs, which clamp and normalize them
 * themselves.
 */
namespace Trundale.Game.Work;

/// <summary>Shows the player's saved route number and name on every sign of the vehicle.</summary>
public sealed partial class RouteDisplayControl : Component
{
    public RouteDisplay[] routeDisplay = [];

    protected override void OnEnable() => ApplySavedSettings();

    protected override void OnStart() => ApplySavedSettings();

    public void ApplySavedSettings() => Apply(SaveManager.data.RouteNumber, SaveManager.data.RouteName);

    public void Apply(int number, string routeName)
    {
        // The search runs only while the array is empty, so signs assigned beforehand are kept.
        if (routeDisplay.Length == 0)
            routeDisplay = [.. Node.AllInChildren<RouteDisplay>(includeHidden: true)];
        foreach (var sign in routeDisplay)
            if (sign.IsAlive())
                sign.Apply(number, routeName);
    }
}
