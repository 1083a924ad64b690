/*
 * Holds one edge, which GetLinked reads alike from either end.
 */
namespace Varnholt;

public sealed class GlobalMapLink
{
    public int id;
    public int nodeId0;
    public int nodeId1;
}
