namespace Zel.Client.Panels;

/// <summary>Keeps the last result of a function, for texts that are drawn in every frame and seldom change.</summary>
sealed class Memo<TKey, TValue>(Func<TKey, TValue> compute) where TValue : class
{
    TKey? lastKey;
    TValue? lastValue;

    public TValue of(TKey key)
    {
        if (lastValue != null && EqualityComparer<TKey>.Default.Equals(key, lastKey)) return lastValue;
        lastKey = key;
        return lastValue = compute(key);
    }
}
