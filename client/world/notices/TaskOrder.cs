namespace Zel.Client.World;

/// <summary>A side order: so many monsters of a kind, in a map.</summary>
public class TaskOrder(int taskId, int count, int maxCount, string name, string description, int killId, int mapId)
{
    public readonly int taskId = taskId, maxCount = maxCount, killId = killId, mapId = mapId;
    public readonly string name = name, description = description;
    public int count = count;
}
