namespace Zel.Client.Device;

/// <summary>The test behind the client's millisecond periods.</summary>
public static class Util
{
    /// <summary>Whether more than <paramref name="waitTime"/> ms have passed since <paramref name="lastTime"/>.</summary>
    public static bool CanDoWithTime(long lastTime, long waitTime) => mSystem.currentTimeMillis() - lastTime > waitTime;
}
