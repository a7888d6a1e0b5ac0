namespace Zel.Client.Device;

/// <summary>A list that the server adds to message by message. Once it holds more than any game needs, it takes no more.</summary>
public class CappedVector<T> : MyVector<T>
{
    public const int Cap = 1000;

    protected override bool isFull => Count >= Cap;
}
