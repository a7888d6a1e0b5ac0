namespace Zel.Client.World;

/// <summary>The player's current task: its texts, its steps and how far the player has come.</summary>
public class Task(int taskId, int index, string name, string detail, string?[] subNames, int[] counts, int count,
    string?[] contentInfo)
{
    public readonly int taskId = taskId;

    /// <summary>The current step, and the progress within it.</summary>
    public int index = index, count = count;

    public readonly string[] names = mFont.tahoma_7b_green2.splitFontArray(name, Panel.WIDTH_PANEL - 20);
    public readonly string[] details = mFont.tahoma_7.splitFontArray(detail, Panel.WIDTH_PANEL - 20);

    /// <summary>For each step, its name and what the guide says when it begins; null for a step without a name.</summary>
    public readonly string?[] subNames = subNames, contentInfo = contentInfo;

    public readonly int[] counts = counts;
}
