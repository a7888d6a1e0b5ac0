namespace Zel.Client.Auto;

/// <summary>Finds the best way, a list of map ids from start to target, on the route graph.</summary>
public static class ZaraAlgorithm
{
    /// <summary>The first of the best ways in the order of the graph's edges; null when there is none.</summary>
    public static List<int>? FindWay(int idMapStart, int idMapEnd)
    {
        List<int> way = [idMapStart];
        List<int>? best = null;
        extend();
        return best;

        void extend()
        {
            // Going on never makes a way better.
            if (best != null && !IsWayBetter(way, best)) return;
            if (way[^1] == idMapEnd)
            {
                best = [.. way];
                return;
            }
            foreach (var edge in ZaraData.GI().GetMapNexts(way[^1]) ?? [])
            {
                if (way.Contains(edge.MapID)) continue;
                way.Add(edge.MapID);
                extend();
                way.RemoveAt(way.Count - 1);
            }
        }
    }

    /// <summary>A way without the detour through the future is better; after that, a shorter one.</summary>
    static bool IsWayBetter(List<int> a, List<int> b)
    {
        bool detourInA = IsWayGoFutureAndBack(a), detourInB = IsWayGoFutureAndBack(b);
        return detourInA == detourInB ? a.Count < b.Count : detourInB;
    }

    static bool IsWayGoFutureAndBack(List<int> way)
    {
        for (int i = 2; i < way.Count; i++)
        {
            if ((way[i - 2], way[i - 1], way[i]) is (27 or 28 or 29, 102, 24)) return true;
        }
        return false;
    }
}
