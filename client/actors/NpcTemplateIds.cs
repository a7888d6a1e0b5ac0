namespace Zel.Client.Actors;

/// <summary>The NPC templates that the client knows by id.</summary>
public static class NpcTemplateIds
{
    public const int HomeChest = 3, MagicTree = 4, Guide = 5, WheelKeeper = 19, Smith = 21;
}
