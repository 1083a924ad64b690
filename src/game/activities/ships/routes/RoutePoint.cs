/*
 * Holds one point row; its route number is also its group key.
 */
namespace Varnholt;

public sealed record RoutePoint(int id, int routeNumber, int x, int y, int sleep);
