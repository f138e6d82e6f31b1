/*
 * Checks scene variables, the feeds that read them from JSON, and the wording of names shown to
 * people. Declare builds an object that carries a variable called mood, and Mood looks that name
 * up afresh at each use, so a test sees whichever variable holds at that moment.
 */
namespace Corvane.Framework.Tests;

public sealed class ValueTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The declared JSON fixes the type and what is written is converted to it: true becomes 1.0
    /// and 7 becomes "7". Text that is no number leaves the 1.5 alone, and null empties a string.
    /// </summary>
    [Theory]
    [InlineData("1.5", 3, 3.0)]
    [InlineData("1.5", true, 1.0)]
    [InlineData("1.5", "many", 1.5)]
    [InlineData("true", 0.0, false)]
    [InlineData("\"calm\"", 7, "7")]
    [InlineData("\"calm\"", null, "")]
    public void A_variable_keeps_its_type_whatever_is_written(string declared, object? written, object expected)
    {
        Declare(declared);

        Mood!.Set(written);

        Assert.Equal(expected, Mood.Boxed);
    }

    [Fact]
    public void The_older_of_two_variables_with_one_name_holds_until_it_goes()
    {
        SceneObject older = Declare("1");
        Declare("2");
        Assert.Equal(1, Mood!.Get<double>());

        older.Destroy();
        m_World.Step();

        Assert.Equal(2, Mood.Get<double>());
    }

    [Fact]
    public void A_kind_on_a_shared_base_reads_in_its_own_family()
    {
        Declare("4");

        var feed = m_World.Read<DecimalFeed>("""{ "$type": "GetNumberVariable", "m_Name": "mood" }""");

        Assert.Equal(4, feed.Get(owner: null));
    }

    /// <summary>
    /// The rows cover a kind from another family, a misspelt name in the "$" short form, and a
    /// value of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "GetBoolVariable" }""", "GetBoolVariable is not a kind of DecimalFeedKind")]
    [InlineData("\"$GetNumberVariabel\"", "no DecimalFeedKind is called \"GetNumberVariabel\" (did you mean")]
    [InlineData("true", "an object with a \"$type\" that gives a number, not true")]
    public void A_kind_of_another_family_is_refused_in_the_family_s_own_words(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => m_World.Read<DecimalFeed>(json)).Message);

    [Theory]
    [InlineData("reloadRifle", "Reload Rifle")]
    [InlineData("-reload__rifle ", "Reload Rifle")]
    [InlineData("aimIK", "Aim IK")]
    public void A_name_is_shown_as_words(string name, string expected) =>
        Assert.Equal(expected, DisplayText.HumanizeText(name));

    private static TypedVariable? Mood => SceneVariables.Find(new InternKey("mood"));

    /// <summary>
    /// The value goes in as raw JSON, so a string must bring its own quotes. The returned object
    /// lets a test destroy the variable with its owner.
    /// </summary>
    private SceneObject Declare(string value) => m_World.Build($$"""
        { "components": [
          { "$type": "SceneVariables", "m_Variables": [ { "m_Name": "mood", "m_Value": {{value}} } ] } ] }
        """);
}
