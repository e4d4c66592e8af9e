namespace Plinkora.Data;

/// <summary>
/// One value for each number from <paramref name="first"/> to <paramref name="last"/>, as the player counts them.
/// </summary>
public sealed class Numbered<T>(int first, int last)
{
    private readonly T[] values = new T[last - first + 1];

    /// <summary>All values, the lowest number's first.</summary>
    public Span<T> Values => values;

    public ref T this[int number] => ref values[number - first];
}
