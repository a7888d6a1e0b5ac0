using System.Collections;

namespace Zel.Client.Device;

/// <summary>
/// The client's growable list. Reading, replacing or removing at a position outside it does nothing, because
/// positions often come from the server.
/// </summary>
public class MyVector<T> : IReadOnlyList<T>
{
    readonly List<T> a = [];

    public MyVector() { }

    public MyVector(IEnumerable<T> elements) => a.AddRange(elements);

    public int Count => a.Count;

    /// <summary>The element at a position known to exist; see <see cref="elementAt"/> for any other.</summary>
    public T this[int index] => a[index];

    public int size() => a.Count;

    public T? elementAt(int index) => holds(index) ? a[index] : default;

    public T firstElement() => a[0];

    public T lastElement() => a[^1];

    public int indexOf(T element) => a.IndexOf(element);

    public bool contains(T element) => a.Contains(element);

    protected virtual bool isFull => false;

    public void addElement(T element)
    {
        if (!isFull) a.Add(element);
    }

    /// <summary>Lets a list be written as a collection expression.</summary>
    public void Add(T element) => addElement(element);

    public void insertElementAt(T element, int index) => a.Insert(index, element);

    public void setElementAt(T element, int index)
    {
        if (holds(index)) a[index] = element;
    }

    public void removeElement(T element) => a.Remove(element);

    public void removeElementAt(int index)
    {
        if (holds(index)) a.RemoveAt(index);
    }

    public void removeWhere(Predicate<T> match) => a.RemoveAll(match);

    public void removeAllElements() => a.Clear();

    bool holds(int index) => (uint)index < (uint)a.Count;

    public Enumerator GetEnumerator() => new(a);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks by position, so elements may add and remove entries while they are updated.</summary>
    public struct Enumerator(List<T> list) : IEnumerator<T>
    {
        int next;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next >= list.Count) return false;
            Current = list[next++];
            return true;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() { }
    }
}
