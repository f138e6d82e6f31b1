/*
 * Checks that three draws taken ahead give the values that drawing at once would have given from
 * the same seed, and that the generator's next bits are the fourth draw either way.
 */
namespace Corvane.Engine.Tests;

public sealed class RandomGenTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Draws_taken_ahead_read_as_if_drawn_then_and_chance_goes_on_past_them()
    {
        World.Start(seed: 3);
        int[] drawn = [RandomGen.Range(0, 1000), RandomGen.Range(0, 2), RandomGen.Range(-40, 90)];
        ulong next = RandomGen.Bits();

        World.Start(seed: 3);
        RandomDraws draws = RandomGen.Take(3);
        ulong past = RandomGen.Bits();
        int[] read = [draws.Range(0, 1000), draws.Range(0, 2), draws.Range(-40, 90)];

        Assert.Equal((string.Join(' ', drawn), next), (string.Join(' ', read), past));
    }
}
