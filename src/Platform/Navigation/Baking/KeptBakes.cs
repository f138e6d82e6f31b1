using System.Security.Cryptography;

namespace Corvane.Navigation;

/// <summary>
/// Bakes kept with the content, so that a scene need not bake as it loads. Each is kept with all that it was baked
/// from: the kind and terms of its graph, the floor and barriers of the scene, the bounds and the clearance. A graph
/// takes a kept bake only when all of that is the same to the last bit; otherwise, and when there is no file or it is
/// damaged, the graph bakes afresh. Each map is kept with a checksum of its bytes, so that damage is found. What the
/// key cannot see is a change to the code that bakes: the file must be written again then, and a test says so.
/// </summary>
public sealed class KeptBakes
{
    /// <summary>Where the bakes are kept, from the content folder.</summary>
    public const string PATH = "baked/navigation.bin";

    private const int FORMAT = 2;
    private const int CHECKSUM_BYTES = 32;

    private static readonly PlayLocal<List<Bake>> s_Kept = new(Read);

    private readonly List<Bake> m_Bakes = [];

    /// <summary>
    /// Bakes every enabled graph of the running scene afresh, and keeps each bake that is not kept already.
    /// </summary>
    public void TakeScene()
    {
        foreach (NavGraph graph in NavGraph.AllEnabled)
        {
            Bake bake = graph.BakeAfresh();
            if (Find(m_Bakes, bake.Source) is null) m_Bakes.Add(bake);
        }
    }

    /// <summary>The file that keeps the bakes taken so far, in the order they were taken.</summary>
    public byte[] Write() => Write(m_Bakes);

    internal static byte[] Write(IReadOnlyList<Bake> bakes)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(FORMAT);
            writer.Write(bakes.Count);
            foreach ((byte[] source, byte[] map) in bakes)
            {
                Put(writer, source);
                Put(writer, map);
                writer.Write(SHA256.HashData(map));
            }
        }

        return stream.ToArray();
    }

    /// <summary>The map that was kept for what a graph bakes from; none if nothing fits.</summary>
    internal static byte[]? Find(byte[] source) => Find(s_Kept.Value, source);

    /// <summary>The map of a kept bake; none, with a warning, if it is damaged.</summary>
    internal static WalkMap? TryOpen(byte[] map, Func<BinaryReader, WalkMap> open, NavGraph graph)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(map));
            WalkMap opened = open(reader);
            EnsureEnded(reader);
            return opened;
        }
        catch (Exception exception)
        {
            // Whatever a kept map fails with, the graph can still bake its own.
            AppLog.Warning($"The map kept in \"{PATH}\" is not used, and the graph bakes afresh: {exception.Message}",
                graph);
            return null;
        }
    }

    /// <summary>Reads a count of things that take at least so many bytes each, which the rest must hold.</summary>
    internal static int ReadCount(BinaryReader reader, int leastBytesEach)
    {
        int count = reader.ReadInt32();
        if (count < 0 || (long)count * leastBytesEach > reader.BaseStream.Length - reader.BaseStream.Position)
        {
            throw new InvalidDataException("it is cut short");
        }

        return count;
    }

    private static byte[]? Find(List<Bake> bakes, byte[] source)
    {
        foreach (Bake bake in bakes)
        {
            if (bake.Source.AsSpan().SequenceEqual(source)) return bake.Map;
        }

        return null;
    }

    private static void Put(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static List<Bake> Read()
    {
        List<Bake> bakes = [];
        try
        {
            if (ContentLibrary.ReadWritten(PATH) is not { } file) return bakes;

            using var reader = new BinaryReader(new MemoryStream(file));
            if (reader.ReadInt32() != FORMAT) throw new InvalidDataException($"it is not of format {FORMAT}");

            for (int count = ReadCount(reader, 2 * sizeof(int) + CHECKSUM_BYTES); bakes.Count < count;)
            {
                var bake = new Bake(Take(reader), Take(reader));
                if (!reader.ReadBytes(CHECKSUM_BYTES).AsSpan().SequenceEqual(SHA256.HashData(bake.Map)))
                {
                    throw new InvalidDataException("a map in it does not match its checksum");
                }

                bakes.Add(bake);
            }

            EnsureEnded(reader);
            return bakes;
        }
        catch (Exception exception)
        {
            // A kept file that cannot be read only costs the time to bake.
            AppLog.Warning(
                $"The kept navigation in \"{PATH}\" is not used, and graphs bake afresh: {exception.Message}");
            return [];
        }
    }

    private static void EnsureEnded(BinaryReader reader)
    {
        if (reader.BaseStream.Position != reader.BaseStream.Length)
        {
            throw new InvalidDataException("it goes on after its end");
        }
    }

    private static byte[] Take(BinaryReader reader) => reader.ReadBytes(ReadCount(reader, 1));

    /// <summary>A map as its graph encodes it, and what it was baked from.</summary>
    internal readonly record struct Bake(byte[] Source, byte[] Map);
}
