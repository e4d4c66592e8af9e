using System.Runtime.InteropServices;

namespace Plinkora.Runtime;

/// <summary>
/// A query's hits, nearest first, in a borrowed list: dispose it once to give the list back.
/// The hits stay as they are whatever happens to the colliders, and other queries may run meanwhile.
/// </summary>
public readonly ref struct CastHits(List<CastHit> hits, Stack<List<CastHit>> lender)
{
    public ReadOnlySpan<CastHit> Span { get; } = CollectionsMarshal.AsSpan(hits);

    public int Count => Span.Length;

    public ref readonly CastHit this[int index] => ref Span[index];

    public ReadOnlySpan<CastHit>.Enumerator GetEnumerator() => Span.GetEnumerator();

    public void Dispose()
    {
        hits.Clear();
        lender.Push(hits);
    }
}
