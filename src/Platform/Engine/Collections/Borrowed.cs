namespace Corvane.Engine;

/// <summary>
/// Scratch buffers for the length of a <c>using</c>. Nested borrowers get different buffers, so a handler that
/// runs the same query again cannot overwrite its caller's results. Nothing is allocated once they are warm.
/// </summary>
public static class Borrowed
{
    /// <summary>Lends an empty list.</summary>
    public static ListLoan<T> List<T>(out List<T> list) => new(list = Spare<List<T>>.Take() ?? []);

    /// <summary>Lends exactly <paramref name="length"/> slots, whose content is left over from earlier use.</summary>
    public static SpanLoan<T> Span<T>(int length, out Span<T> span)
    {
        T[] array = Spare<T[]>.Take() is { } spare && spare.Length >= length ? spare : new T[length];
        span = array.AsSpan(0, length);
        return new SpanLoan<T>(array);
    }

    public readonly ref struct ListLoan<T>(List<T> list)
    {
        public void Dispose()
        {
            list.Clear();
            Spare<List<T>>.Give(list);
        }
    }

    public readonly ref struct SpanLoan<T>(T[] array)
    {
        public void Dispose() => Spare<T[]>.Give(array);
    }

    private static class Spare<TBuffer>
        where TBuffer : class
    {
        private static readonly Stack<TBuffer> s_Buffers = new();

        public static TBuffer? Take() => s_Buffers.TryPop(out TBuffer? buffer) ? buffer : null;

        public static void Give(TBuffer buffer) => s_Buffers.Push(buffer);
    }
}
