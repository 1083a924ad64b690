namespace Varnholt;

/// <summary>Marks a route. Its children are the points, and ships enter at the first.</summary>
public sealed class RouteSystem : Component;
