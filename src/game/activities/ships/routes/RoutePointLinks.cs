/*
 * Holds one weighted link, whose ends are null if not found.
 */
namespace Varnholt;

public sealed record RoutePointLinks(int id, RoutePoint? pointStart, RoutePoint? pointEnd, int weight, int speed);
