/*
 * Overwrites freshly made content objects with small JSON texts and checks which numbers the
 * loader turns down. Both theories go through Make, which finds a type by its simple name and
 * creates it, and then through ContentLibrary.Overwrite. The first expects a ContentException with
 * an exact message, and the second passes as long as nothing is thrown. A TestWorld is opened
 * before either step and disposed at the end of the case.
 */
namespace Thicket.Game.Tests;

/// <summary>A radius, a time or a speed below zero is a slip when written as a constant, and is refused.</summary>
public sealed class NegativeLimitTests
{
    [Theory]
    [InlineData("InstructionWait", """{ "m_Seconds": -1 }""", "InstructionWait.m_Seconds", "-1")]
    [InlineData("SensorFeel", """{ "m_Radius": -0.5 }""", "SensorFeel.m_Radius", "-0.5")]
    [InlineData("Din", """{ "m_Radius": -14 }""", "Din.m_Radius", "-14")]
    [InlineData("InstructionSetTimeScale", """{ "m_Scale": -2 }""", "InstructionSetTimeScale.m_Scale", "-2")]
    [InlineData("UnitDriverAStarPath", """{ "m_PickNextWaypointDist": -2 }""", "UnitDriverAStarPath.m_PickNextWaypointDist", "-2")]
    [InlineData("NavGraphAgent", """{ "m_Radius": -0.5 }""", "NavGraphAgent.m_Radius", "-0.5")]
    [InlineData("AimCameraDistance", """{ "m_ZeroDistance": -10 }""", "AimCameraDistance.m_ZeroDistance", "-10")]
    [InlineData("Sight", """{ "m_SmoothTime": -0.1 }""", "Sight.m_SmoothTime", "-0.1")]
    [InlineData("InstructionPerceptionGlobalDin", """{ "m_Transition": -1 }""", "InstructionPerceptionGlobalDin.m_Transition", "-1")]
    public void A_negative_constant_is_refused_with_its_line(string type, string json, string field, string value)
    {
        using var world = new TestWorld();

        // The JSON is one line of text, so the message has to start with "text:1:", followed by
        // type, field and the number as written.
        var refusal = Assert.Throws<ContentException>(() => ContentLibrary.Overwrite(Make(type), json));

        Assert.Equal($"text:1: {field} expects a number of 0 or more, not {value}", refusal.Message);
    }

    /// <summary>
    /// The RandomDecimal row has a lower bound of -1, yet it passes because m_Seconds is then an
    /// object and not a plain number. The last three rows are plain negatives in fields that accept
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("InstructionWait", """{ "m_Seconds": 0 }""")]
    [InlineData("InstructionWait", """{ "m_Seconds": { "$type": "RandomDecimal", "m_Min": -1, "m_Max": 1 } }""")]
    [InlineData("ShotRaycast", """{ "m_Pierces": -1 }""")]
    [InlineData("Fire", """{ "m_MuzzleEffect": { "m_Lifetime": -1 } }""")]
    [InlineData("Fire", """{ "m_FireRate": -1 }""")]
    public void Zero_a_value_that_is_worked_out_and_a_negative_that_means_something_are_taken(string type, string json)
    {
        using var world = new TestWorld();

        ContentLibrary.Overwrite(Make(type), json);
    }

    private static object Make(string name)
    {
        // Single throws if no type or more than one has this name, so a test type's simple name
        // must be unique across the game assemblies.
        Type type = GameRun.Assemblies.SelectMany(each => each.GetTypes()).Single(each => each.Name == name);
        object made = Activator.CreateInstance(type, nonPublic: true)!;
        if (made is SceneComponent component) SceneObject.Detached("Owner").Add(component);
        return made;
    }
}
