/*
 * Reads two tables into dictionaries and answers lookups from them. Points are grouped by route
 * number and links by the id of their start point. Init has to run before the lookups, because
 * until then both dictionaries are empty and a lookup finds no point or link. GetNextPoint picks
 * among a point's links at random by weight.
 */
namespace Varnholt;

/// <summary>Routes given by tables. The shipped map lays its routes out in the scene instead, and has no such tables.</summary>
public static class RouteNPCManager
{
    private const string PointsTable = @"Data\route_point.csv";
    private const string LinksTable = @"Data\route_point_links.csv";
    private const string RouteColumn = "RouteNumber";

    private static Dictionary<int, List<RoutePoint>> dataRoutePoints = [];
    private static Dictionary<int, List<RoutePointLinks>> dataRoutePointsLinks = [];
    private static bool inited;

    public static void Init()
    {
        if (!inited)
        {
            // Points come first: reading a link looks up both its ends in dataRoutePoints, so in
            // the other order each end would be null.
            dataRoutePoints = LoadFromTable();
            dataRoutePointsLinks = LoadFromTableLinks();
            inited = true;
        }
    }

    /// <summary>
    /// A known id gives the stored list itself, so a caller's change to it stays for later lookups.
    /// An unknown id gives an empty list.
    /// </summary>
    public static List<RoutePoint> GetListRoute(int id) => dataRoutePoints.GetValueOrDefault(id) ?? [];

    public static RoutePoint? GetRouteByID(int id_point, int id_list) => GetListRoute(id_list).Find(point => point.id == id_point);

    public static List<RoutePointLinks> GetRounteLinks(int id_point) => dataRoutePointsLinks.GetValueOrDefault(id_point) ?? [];

    /// <summary>Point ids are unique across the routes, so no route needs naming.</summary>
    public static RoutePointLinks? GetNextPoint(int id_point) =>
        LinkChoice.GetRandomValueWithWeight(GetRounteLinks(id_point), link => link.weight, Chance.Rules);

    private static Dictionary<int, List<RoutePoint>> LoadFromTable() => Gather(PointsTable, RouteColumn, (id, cell) =>
        new RoutePoint(id, cell(RouteColumn), cell("x"), cell("y"), cell("Sleep")));

    private static Dictionary<int, List<RoutePointLinks>> LoadFromTableLinks() => Gather(LinksTable, "ID_StartPoint", (id, cell) =>
    {
        // Null when the row's own route lacks that point, so a link can't join two routes.
        RoutePoint? Point(string column) => GetRouteByID(cell(column), cell(RouteColumn));

        return new RoutePointLinks(id, Point("ID_StartPoint"), Point("ID_EndPoint"), cell("Weight"), cell("Speed"));
    });

    private static Dictionary<int, List<T>> Gather<T>(string table, string groupColumn, Func<int, Func<string, int>, T> readRow) => IdTable
        .Read(table, "node", (id, row) => (
            Group: TablesManager.GetInt(table, row, groupColumn),
            Item: readRow(id, column => TablesManager.GetInt(table, row, column))))
        .Values.GroupBy(row => row.Group, row => row.Item)
        .ToDictionary(group => group.Key, group => group.ToList());
}
