/*
 * Tests how one PathRequester reuses and hands out paths. The constructor builds a field with a
 * wall from x -3 to 7, which blocks the straight line between the shared ends, and each test then
 * asks the same requester more than once.
 */
namespace Corvane.Navigation.Tests;

public sealed class RequestTests : IDisposable
{
    private static readonly Vector3 s_Start = new(0f, 0f, -10f), s_End = new(0f, 0f, 10f);

    private readonly TestWorld m_World = new();
    private readonly PathRequester m_Requester;

    public RequestTests()
    {
        m_World.AddGraph(isGrid: false);
        m_World.Field();
        m_World.Wall(2f, 0f, 10f, 1f);
        m_Requester = m_World.Spawn<PathRequester>();
    }

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(-1.75f, -5.5f, 0f, 0f, true)]
    [InlineData(0f, -10f, 1f, 0f, true)]
    [InlineData(5f, -10f, 0f, 0f, false)]
    [InlineData(0f, -10f, 3f, 0f, false)]
    [InlineData(0f, -10f, 0f, 2.1f, false)]
    public void A_path_serves_again_while_both_ends_fit_it(
        float startX, float startZ, float endX, float wait, bool isReused)
    {
        int firstSearch = m_Requester.Ask(s_Start, s_End).SearchId;
        m_World.Run(wait);

        Ways.Answer again = m_Requester.Ask(new Vector3(startX, 0f, startZ), s_End with { X = endX });

        // An equal SearchId means that no new search was made. Even then the outer corners must be
        // the newly asked ends, not those of the first request.
        Assert.Equal(isReused, again.SearchId == firstSearch);
        Near.Equal(new Vector2(startX, startZ), again.Corners[0]);
        Near.Equal(new Vector2(endX, 10f), again.Corners[^1]);
    }

    [Fact]
    public void A_callback_that_asks_again_keeps_its_own_path()
    {
        Vector2 end = default;
        m_Requester.StartPath(s_Start, s_End, path =>
        {
            // The inner request runs the other way, so if it overwrote the outer path, end would
            // read s_Start. A callback that had not run by the assertion would leave (0, 0), which
            // fails too.
            m_Requester.Ask(s_End, s_Start);
            end = path.Route.End.Point;
        });

        Near.Equal(s_End.OnPlan, end);
    }
}
