using System.Runtime.InteropServices;

namespace Zel.Platform;

/// <summary>
/// Deals input out tick by tick. Clients keep input as flags that the next event overwrites, so whatever follows a press
/// or a pointer release waits until a tick has seen it: the quickest tap and the fastest typing count.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> waiting = new();
    readonly List<InputEvent> taken = [];

    public bool IsEmpty => waiting.Count == 0;

    public void Add(InputEvent input) => waiting.Enqueue(input);

    internal ReadOnlySpan<InputEvent> TakeForTick(OnScreenKeyboard keyboard)
    {
        taken.Clear();
        while (waiting.TryDequeue(out InputEvent input))
        {
            if (!keyboard.Takes(input)) taken.Add(input);
            if (input.Kind is InputKind.KeyDown or InputKind.PointerDown or InputKind.PointerUp) break;
        }
        return CollectionsMarshal.AsSpan(taken);
    }
}
