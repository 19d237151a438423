namespace Trundale.Content.Locations;

/// <param name="Number">What the route sign shows.</param>
/// <param name="Through">The junctions of the loop in order, the first not repeated.</param>
public sealed record RoutePlan(RouteKind Kind, string Number, string Through);
