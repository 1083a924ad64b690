/*
 * Opens locked nodes and answers questions about the graph that Init loads. Each unlock event goes
 * through Unlock, which reports every node it opens as a new event, so one call can open a whole
 * chain. GetPath runs on the marker field of the shared nodes, so each search overwrites the
 * distances of the one before.
 */
namespace Varnholt;

// The node graph's unlocks and queries.
public static partial class GlobalMapManager
{
    /// <summary>
    /// Replays the current level and the nodes already open, so that conditions met before loading
    /// take effect.
    /// </summary>
    public static void TouchUnlockConditions()
    {
        OnPlayerLevelUp(ExpManager.GetCurrentLevel());
        nodes.Values.Where(node => !node.locked).ToList().ForEach(node => OnUnlockNode(node.id));
    }

    /// <summary>
    /// Uses &lt;= where OnCondition wants an exact match, so a jump from level 3 to 6 also opens
    /// nodes due at 4 and 5.
    /// </summary>
    public static void OnPlayerLevelUp(int level) =>
        Unlock(node => node.unlockCondition == UnlockCondition.player_get_level && node.unlockParam <= level);

    public static void OnCondition(UnlockCondition condition, int value) =>
        Unlock(node => node.unlockCondition == condition && node.unlockParam == value);

    public static void OnUnlockNode(int id) => OnCondition(UnlockCondition.unlock_node, id);

    public static void OnBattleWin(int id) => OnCondition(UnlockCondition.battle_win, id);

    public static GlobalMapNode? GetNode(int id) => nodes.GetValueOrDefault(id);

    public static List<GlobalMapNode> GetChildren(int id) => [.. nodes.Values.Where(node => node.parentId == id)];

    public static bool HasChildren(int id) => nodes.Values.Any(node => node.parentId == id);

    /// <summary>The node, and then its parents up to the top.</summary>
    public static List<GlobalMapNode> GetHierarchy(int id)
    {
        List<GlobalMapNode> chain = [];
        // A parent id of 0 ends the chain, and the Contains test stops parents that form a ring.
        for (var node = GetNode(id); node is not null && !chain.Contains(node); node = node.parentId == 0 ? null : GetNode(node.parentId))
        {
            chain.Add(node);
        }

        return chain;
    }

    /// <summary>
    /// Locked neighbours are included, while links to ids without a node are dropped.
    /// </summary>
    public static List<GlobalMapNode> GetLinked(int id) =>
    [
        .. links
            .Where(link => link.nodeId0 == id || link.nodeId1 == id)
            .Select(link => GetNode(link.nodeId0 == id ? link.nodeId1 : link.nodeId0))
            .OfType<GlobalMapNode>(),
    ];

    public static List<GlobalMapNode> GetLinkedWithLevel(int id, int level) => GetLinked(id).FindAll(node => node.level == level);

    /// <summary>The shortest way through unlocked nodes, with both of its ends; empty when there is none.</summary>
    public static List<GlobalMapNode> GetPath(int start, int finish)
    {
        MarkDistances(start);
        List<GlobalMapNode> path = [];
        // Steps down one marker at a time, say 2, 1, 0. From the start it looks for -1 and gets
        // null or an unreached neighbour, and both end the loop. A locked finish is never marked,
        // so its path is empty unless it is also the start.
        for (var node = GetNode(finish); node is { marker: >= 0 }; node = GetLinked(node.id).Find(next => next.marker == node.marker - 1))
        {
            path.Insert(0, node);
        }

        return path;
    }

    private static void MarkDistances(int start)
    {
        foreach (var node in nodes.Values)
        {
            node.marker = node.id == start ? 0 : -1;
        }

        var wave = new Queue<GlobalMapNode>(nodes.Values.Where(node => node.marker == 0));
        while (wave.TryDequeue(out var node))
        {
            // A marker below 0 means not yet reached, and breadth-first order makes the first mark
            // the shortest distance.
            foreach (var next in GetLinked(node.id).Where(next => !next.locked && next.marker < 0))
            {
                next.marker = node.marker + 1;
                wave.Enqueue(next);
            }
        }
    }

    private static void Unlock(Func<GlobalMapNode, bool> isDue)
    {
        foreach (var node in nodes.Values.Where(node => node.locked && isDue(node)))
        {
            // Cleared before the report, which calls Unlock again; two nodes that wait for each
            // other would otherwise recurse without end.
            node.locked = false;
            OnUnlockNode(node.id);
        }
    }
}
