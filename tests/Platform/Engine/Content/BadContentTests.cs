namespace Corvane.Engine.Tests;

public sealed class BadContentTests : ContentSandbox
{
    [Theory]
    [InlineData("'Count': 1 'Text': ''", "bad JSON")]
    [InlineData("'Reach': NaN", "bad JSON")]
    [InlineData("'Text': '\\ud800'", "expected a text in UTF-8")]
    [InlineData("'Count': 1, 'Count': 2", "'Count' is given twice")]
    [InlineData("'m_Radious': 1", "Sample has no field 'm_Radious' (did you mean 'm_Radius'?)")]
    [InlineData("'Count': 'many'", "Sample.Count expects a whole number, not 'many'")]
    [InlineData("'Count': 11", "a whole number from 0 to 10, not 11")]
    [InlineData("'Count': 1.5", "a whole number from 0 to 10, not 1.5")]
    [InlineData("'Reach': 1e999", "Sample.Reach expects a number from")]
    [InlineData("'Offset': [0, 1e30, 0]", "Sample.Offset expects a number from")]
    [InlineData("'Offset': [1, 2]", "expects [x, y, z], not a list of 2")]
    [InlineData("'Tint': '#12345g'", "expects '#rrggbb'")]
    [InlineData("'Layers': [32]", "from 0 to 31")]
    [InlineData("'Mood': 'wary'", "a name of SampleMood, not 'wary' (did you mean 'Wary'?)")]
    [InlineData("'Mood': 3", "a name of SampleMood, not 3")]
    [InlineData("'Senses': 2", "a name of SampleSenses, not 2")]
    [InlineData("'Text': null", "expects a text, not null")]
    [InlineData("'Kinds': [null]", "not null")]
    [InlineData("'Key': '?'", "Sample.Key: no key")]
    [InlineData("'Feed': '$SampleDise'", "no SampleKind is called 'SampleDise' (did you mean 'SampleDice'?)")]
    [InlineData("'Feed': { '$type': 'SampleAsset' }", "SampleAsset is not a kind of SampleKind")]
    [InlineData("'Feed': { '$type': 'FileStream' }", "no SampleKind is called 'FileStream'")]
    [InlineData("'Kinds': [ { 'Min': 1 } ]", "not an object without '$type'")]
    [InlineData("'Kinds': { 'Loop': true }", "(did you mean 'Loops'?)")]
    [InlineData("'Feed': { '$type': 'SampleDice', 'Min': 7 }", "Min is above Max")]
    [InlineData("'Feed': { '$type': 'SampleDice', 'Max': 13 }", "SampleDice: unlucky")]
    [InlineData("'Asset': 'fime.json'", "there is no file 'fime.json' (did you mean 'fine.json'?)")]
    [InlineData("'Asset': 'clip.json'", "expected a SampleAsset, but 'clip.json' holds a MotionClip")]
    [InlineData("'Asset': '../secret.json'", "expected a path inside the content folder")]
    [InlineData("'Asset': '/etc/secret.json'", "expected a path inside the content folder")]
    [InlineData("'Asset': { '$include': 'out/secret.json' }", "follows a link")]
    [InlineData("'Asset': 'link.json'", "follows a link")]
    [InlineData("'Friend': '#Mee'", "(did you mean 'Me'?)")]
    [InlineData("'Friend': '#Twin'", "2 objects are called 'Twin'")]
    [InlineData("'Friend': '#Me/Leg'", "'Me' has no child 'Leg'")]
    [InlineData("'Friend': {}", "expects '#id' or the path of a template")]
    [InlineData("'Peer': '#twin'", "expects a Sample, but '#twin' has none")]
    [InlineData("'Rung': [ { 'm_Method': 'Grow' } ]", "a call needs 'm_Target'")]
    [InlineData("'Rung': [ { 'm_Target': '#Me:Sample', 'm_Method': 'Grov' } ]", "(did you mean 'Grow'?)")]
    [InlineData("'Rung': [ { 'm_Target': '#Me:Sample', 'm_Method': 'GetType' } ]", "no public method 'GetType'")]
    [InlineData("'Rung': [ { 'm_Target': '#Me:Sample', 'm_Method': 'Befriend' } ]", "needs 'm_Argument'")]
    [InlineData("'Rung': [ { 'm_Target': '#Me:Sample', 'm_Method': 'Ring', 'm_Argument': 1 } ]", "takes no argument")]
    public void A_bad_field_is_refused_at_its_line(string field, string expected)
    {
        Put("fine.json", "{}");
        Put("clip.json", "{ '$type': 'MotionClip' }");
        Put("../secret.json", "{}");
        File.CreateSymbolicLink(Path.Join(Folder, "link.json"), Path.Join(Outside, "secret.json"));
        Directory.CreateSymbolicLink(Path.Join(Folder, "out"), Outside);

        string message = Refusal($$"""
            { 'name': 'Twin', 'id': 'twin' }, { 'name': 'Twin' }, /* two
            lines */ { 'name': 'Me', 'components': [ { '$type': 'Sample',
            {{field}}
            } ] }
            """);

        Assert.StartsWith("content/scenes/bad.json:3: ", message);
        Assert.Contains(Json(expected), message);
    }

    [Theory]
    [InlineData("'Reach': nan", "bad JSON: a number is written in digits, like 1.5, not nan")]
    [InlineData("'Reach': -Infinity", "bad JSON: a number is written in digits, like 1.5, not -Infinity")]
    [InlineData("'Reach': tru", "bad JSON: expected a value such as true, 1.5 or 'text', not tru")]
    [InlineData(
        "'Feed': true",
        "Sample.Feed expects a number, or '#id' or the path of a template, or an object with a '$type' that gives a "
        + "number, not true")]
    [InlineData(
        "'Kinds': { '$type': 'SampleDice' }",
        "Sample.Kinds expects a list [ ... ] of a number, or '#id' or the path of a template, or an object with a "
        + "'$type' that gives a number, not an object (put [ ] around it, even when it is the only one)")]
    [InlineData(
        "'Spans': { 'From': 1 }",
        "Sample.Spans expects a list [ ... ], not an object (put [ ] around it, even when it is the only one)")]
    [InlineData(
        "'Text': 5",
        "Sample.Text expects a text, not 5")]
    public void A_mistake_is_told_on_one_line_in_a_designers_words(string field, string expected)
    {
        string message = Refusal($$"""
            { 'name': 'Me', 'components': [ { '$type': 'Sample',
            {{field}}
            } ] }
            """);

        Assert.Equal($"content/scenes/bad.json:2: {Json(expected)}", message);
    }

    [Theory]
    [InlineData("'@': 1", "Sample has no field '@...'")]
    [InlineData("'Friend': '#@'", "no object in this file is called '@...'")]
    [InlineData("'Asset': '@.json'", "there is no file '@...'")]
    [InlineData("'Text': ['@']", "Sample.Text expects a text, not a list of 1")]
    [InlineData("'Count': '@'", "Sample.Count expects a whole number, not '@...'")]
    [InlineData("'Feed': '$@'", "no SampleKind is called '@...'")]
    public void A_message_quotes_no_more_than_80_characters(string field, string expected)
    {
        string word = new('x', 1_000_000);

        string message = Refusal($"{{ 'components': [ {{ '$type': 'Sample', {field.Replace("@", word)} }} ] }}");

        Assert.Equal($"content/scenes/bad.json:1: {Json(expected).Replace("@", word[..80])}", message);
    }

    [Theory]
    [InlineData("5", "an object expects an object { ... }, not 5")]
    [InlineData("{ 'positon': [] }", "(did you mean 'position'?)")]
    [InlineData("{ 'id': 'a' }, { 'id': 'a' }", "the id 'a' is given twice")]
    [InlineData("{ 'scale': [1e3, 1, 1], 'children': [ { 'scale': [1e3, 1, 1] } ] }", "is scaled more than")]
    [InlineData("{ 'children': [ { 'keep': true } ] }", "only a root object can be kept")]
    [InlineData("{ 'components': [ '$SampleRider', '$SampleRider' ] }", "already has a SampleRider")]
    [InlineData("{ 'components': [ '$SampleStrict' ] }", "SampleStrict needs a value for 'Asset'")]
    [InlineData("{ 'components': [ '$UiRect' ] }", "only by the key 'rect'")]
    [InlineData("{ 'components': [ {} ] }", "objects with a '$type'")]
    [InlineData("{ 'overrides': { ':Sample': {} } }", "has no Sample")]
    [InlineData("{ '$include': 'a.json', 'name': '' }", "no other key beside it")]
    public void A_bad_object_is_refused_at_its_line(string objects, string expected)
    {
        string message = Refusal($"\n{objects}");

        Assert.StartsWith("content/scenes/bad.json:2: ", message);
        Assert.Contains(Json(expected), message);
    }

    [Theory]
    [InlineData("{ 'template': 'a.json' }", "{ 'children': [ { 'template': '@' } ] }")]
    [InlineData("{ '$include': 'a.json' }", "{ 'children': [ { '$include': '@' } ] }")]
    [InlineData("{ 'components': [ { '$type': 'Sample', 'Asset': 'a.json' } ] }", "{ 'Next': '@' }")]
    public void A_cycle_is_named(string user, string file)
    {
        Put("a.json", file.Replace("@", "b.json"));
        Put("b.json", file.Replace("@", "a.json"));

        Assert.Equal("content/b.json:1: reference cycle: a.json -> b.json -> a.json", Refusal(user));
    }

    [Theory]
    [InlineData("$include", 10, 12, "more than 1000000 values")]
    [InlineData("template", 10, 12, "more than 50000 objects")]
    [InlineData("$include", 1, 100, "files are nested deeper")]
    [InlineData("template", 1, 100, "files are nested deeper")]
    public void Files_that_multiply_each_other_are_refused(string key, int uses, int files, string expected)
    {
        for (int i = 0; i < files; i++)
        {
            string children = string.Join(',', Enumerable.Repeat($"{{ '{key}': '{i + 1}.json' }}", uses));
            Put($"{i}.json", $"{{ 'children': [ {children} ] }}");
        }

        Put($"{files}.json", "{}");

        Assert.Contains(expected, Refusal($"{{ '{key}': '0.json' }}"));
    }

    [Fact]
    public void Absurd_nesting_is_refused() =>
        Assert.Equal("content/scenes/bad.json:1: nested deeper than 100 levels", Refusal(new string('[', 100_000)));

    [Fact]
    public void An_asset_that_failed_is_not_kept_half_read()
    {
        Put("a.json", "{ 'Size': 1, 'Next': 'b.json' }");
        Assert.Throws<ContentException>(() => ContentLibrary.Load<SampleAsset>("a.json"));

        Put("b.json", "{ 'Size': 2 }");
        Assert.Equal(2, ContentLibrary.Load<SampleAsset>("a.json").Next!.Size);
    }

    private string Refusal(string objects)
    {
        SceneObject bystander = World.Spawn();
        PutScene("bad", objects);

        string message = Assert.Throws<ContentException>(() => World.Load("bad")).Message;

        Assert.Same(bystander, Assert.Single(Scene.Objects()));
        return message;
    }
}
