/*
 * Runs the perception items that content can name (feeds, clauses, cues and steps) from short JSON
 * texts against one prepared scene. The constructor sets up that scene, and the expected values in
 * the tests come from its numbers and its order of calls. Evaluate reads a feed or clause and
 * turns its result into text. Respond builds a responder whose cue runs NotePair, and the tests
 * then read the noted pairs from NotePair.Runs.
 */
using System.Globalization;

namespace Corvane.Runtime.Perception.Tests;

/// <summary>Notes the pair that it runs with.</summary>
public sealed class NotePair : InstantStep
{
    private static readonly PlayLocal<List<string>> s_Runs = new(() => []);

    public static List<string> Runs => s_Runs.Value;

    /// <summary>
    /// A missing self or target leaves its side empty, so a run with neither is noted as "&gt;".
    /// </summary>
    protected override void Act(ArgumentPair args) => Runs.Add($"{args.Self?.Name}>{args.Target?.Name}");
}

/// <summary>
/// The farmer is alert to the player two metres ahead, has heard a snap and missed a bang, smells the older of two
/// points of musk, and has noticed a gate.
/// </summary>
public sealed class ScriptingTests : IDisposable
{
    /// <summary>
    /// A JSON member without braces, to be spliced in before other fields. The name after # must
    /// match the name that Farmer gives its agent.
    /// </summary>
    private const string FARMER = """ "m_Perception": "#Farmer" """;

    private readonly TestWorld m_World = new();
    private readonly Perception m_Farmer;
    private readonly SceneObject m_Deer;

    /// <summary>
    /// The scent and noise tags used here are the ones that the items fall back on when a row names
    /// no tag; with other tags, the rows with empty fields would fail.
    /// </summary>
    public ScriptingTests()
    {
        LuminanceManager.Instance.AmbientIntensity = 0.8f;
        HearManager.Instance.GlobalDin = 0.1f;
        (m_Farmer, m_Deer) = (m_World.Farmer(), m_World.Deer(z: 1f));
        PlayerRef.Object = m_Deer;
        // The deer drops one point at 1 m, moves, and drops the next at 2 m. This order makes the
        // nearer point the current one and the farther one the next in the trail.
        SmellManager.Instance.Emit(m_Deer, "my-scent-tag", 5f, 1f);
        m_Deer.Node.Position = new Vector3(0f, 0f, 2f);
        SmellManager.Instance.Emit(m_Deer, "my-scent-tag", 5f, 1f);
        m_World.Clue(new Vector3(1f, 0f, 2f), """ "m_StartTampered": true, "m_Tag": "gate" """, "Gate");
        m_Farmer.Track(m_Deer);
        // Half of the points' 5 s life passes, which brings the scent at 1 m to 0.3 and gives the
        // farmer time to notice the gate.
        m_World.Run(2.5f);
        // Set after the run, because the farmer sees the deer meanwhile and its awareness would
        // move away from 0.7.
        m_Farmer.SetAwareness(m_Deer, 0.7f);
        m_Farmer.Hear("my-noise-tag", 0.4f, new Vector3(3f, 0f, 0f));
        // This louder noise is found when any tag is asked for, giving 1.5, yet the last noise
        // stays the one of 0.4 at <3, 0, 0>.
        m_Farmer.Hear("bang", 1.5f);
    }

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The third value is read with the farmer as agent, the fourth with no agent given. Neutral
    /// means False, 0, the zero position or empty text; a missing object also reads as empty text.
    /// </summary>
    [Theory]
    [InlineData("GetBoolAwarenessInStage", """ "m_Stage": ["Suspicious", "Alert"] """, "True", "False")]
    [InlineData("GetBoolAwarenessInStage", "", "False", "False")]
    [InlineData("GetDecimalAwareness", "", "0.7", "0")]
    [InlineData("GetDecimalDinIntensityAt", "", "0.1", "0")]
    [InlineData("GetDecimalNoiseAt", "", "0.4", "0")]
    [InlineData("GetDecimalNoiseAt", """ "m_NoiseTag": { "m_IsAny": true } """, "1.5", "0")]
    [InlineData("GetDecimalScentAt", "", "0.3", "0")]
    [InlineData("GetDecimalScentAt", """ "m_ScentTag": "smoke" """, "0", "0")]
    [InlineData("GetGameObjectPerception", "", "<0, 0, 0>", "")]
    [InlineData("GetGameObjectLastEvidence", "", "<1, 0, 2>", "")]
    [InlineData("GetGameObjectScentCurrent", "", "<0, 0, 1>", "")]
    [InlineData("GetGameObjectScentNext", "", "<0, 0, 2>", "")]
    [InlineData("GetPositionLastEvidence", "", "<1, 0, 2>", "<0, 0, 0>")]
    [InlineData("GetPositionLastNoise", "", "<3, 0, 0>", "<0, 0, 0>")]
    [InlineData("GetPositionLastSeen", "", "<0, 0, 2>", "<0, 0, 0>")]
    [InlineData("GetPositionScentCurrent", "", "<0, 0, 1>", "<0, 0, 0>")]
    [InlineData("GetPositionScentNext", "", "<0, 0, 2>", "<0, 0, 0>")]
    [InlineData("GetStringLastEvidence", "", "gate", "")]
    [InlineData("GetStringLastNoiseTag", "", "my-noise-tag", "")]
    [InlineData("GetStringScentTagMostIntense", "", "my-scent-tag", "")]
    public void A_feed_reads_its_agent_and_is_neutral_without_one(
        string kind, string fields, string value, string neutral)
    {
        Assert.Equal(value, Evaluate(kind, $"{FARMER}, {fields}"));
        Assert.Equal(neutral, Evaluate(kind, fields));
    }

    /// <summary>
    /// These run without the farmer's field, so their values come from the gate or from the scene
    /// levels of 0.1 and 0.8 set in the constructor.
    /// </summary>
    [Theory]
    [InlineData("GetBoolEvidenceIsTampered", """ "m_Evidence": "#Gate" """, "True")]
    [InlineData("GetBoolEvidenceIsTampered", "", "False")]
    [InlineData("GetGameObjectEvidence", """ "m_Evidence": "#Gate" """, "<1, 0, 2>")]
    [InlineData("GetDecimalDinGlobal", "", "0.1")]
    [InlineData("GetDecimalLuminanceAt", "", "0.8")]
    [InlineData("ConditionPerceptionIsEvidenceTampered", """ "m_Evidence": "#Gate" """, "True")]
    [InlineData("ConditionPerceptionLuminance", """ "m_Value": { "m_To": 0.8 } """, "True")]
    public void Some_items_need_no_agent(string kind, string fields, string value) =>
        Assert.Equal(value, Evaluate(kind, fields));

    /// <summary>
    /// Rows without a target ask about the player, which is the deer. A noise of 0.05 lies under
    /// the din of 0.1 and is not heard, and a scent radius of 1 does not span the 2 m to the
    /// player.
    /// </summary>
    [Theory]
    [InlineData("ConditionPerceptionAwareness", """ "m_Value": { "m_To": 0.7 } """, true)]
    [InlineData("ConditionPerceptionAwareness", """ "m_Target": "#Gate" """, false)]
    [InlineData("ConditionPerceptionAwareStage", "", true)]
    [InlineData("ConditionPerceptionAwareStage", """ "m_Stage": ["Aware"] """, false)]
    [InlineData("ConditionPerceptionCanSee", "", true)]
    [InlineData("ConditionCanHearNoise", """ "m_Radius": 0 """, true)]
    [InlineData("ConditionCanHearNoise", """ "m_Intensity": 0.05 """, false)]
    [InlineData("ConditionHearsNoiseTag", """ "m_Value": { "m_To": 0.4 } """, true)]
    [InlineData("ConditionCanSmellScent", "", true)]
    [InlineData("ConditionCanSmellScent", """ "m_Radius": 1 """, false)]
    [InlineData("ConditionSmellsScentTag", """ "m_Value": { "m_Comparison": "Greater", "m_To": 0.25 } """, true)]
    public void A_clause_asks_its_agent_and_fails_without_one(string kind, string fields, bool passes)
    {
        // A bool formats as "True" or "False", so the flag is formatted in the same way as the
        // clause's result.
        Assert.Equal($"{passes}", Evaluate(kind, $"{FARMER}, {fields}"));
        Assert.Equal("False", Evaluate(kind, fields));
    }

    /// <summary>
    /// An empty pair means that the cue must stay silent. The gate row is silent because the farmer
    /// noticed the gate in the constructor, before the responder existed.
    /// </summary>
    [Theory]
    [InlineData("OnAwarenessLevel", "", "Farmer>Deer")]
    [InlineData("OnAwarenessLevel", """ "m_Target": "#Gate" """, "")]
    [InlineData("RelayedAwareness", "", "Farmer>Friend")]
    [InlineData("RelayedEvidence", "", "Farmer>Friend")]
    [InlineData("NoticeEvidence", """ "m_Tag": "sack" """, "Farmer>Sack")]
    [InlineData("NoticeEvidence", """ "m_Tag": "gate" """, "")]
    [InlineData("OnHear", "", "Responder>Farmer")]
    [InlineData("OnHear", """ "m_Noise": "bang" """, "")]
    [InlineData("OnSee", """ "m_Target": "#Deer" """, "Responder>Farmer")]
    [InlineData("OnSee", """ "m_Target": "#Gate" """, "")]
    [InlineData("OnSmell", "", "Responder>Farmer")]
    [InlineData("OnSmell", """ "m_Scent": "smoke" """, "")]
    public void A_cue_fires_once_with_its_pair_also_after_being_enabled_again(string cue, string fields, string pair)
    {
        SceneObject responder = Respond(cue, fields);
        // Switching the responder off and on must leave it subscribed just once. A doubled
        // subscription would note the pair twice, and the joined text would then differ from the
        // single pair.
        responder.Active = false;
        responder.Active = true;
        // The friend stands 50 m off and is given its knowledge by hand before the relays, which
        // need something to pass on.
        Perception friend = m_World.Farmer(at: new Vector3(50f, 0f, 0f), name: "Friend");
        friend.Know(m_Deer, 0.7f);
        friend.SetEvidence("trap");

        m_World.Do("AwarenessRelay", """ "m_Perception": "#Friend", "m_Target": "#Farmer" """);
        m_World.Do("EvidenceRelay", """ "m_Source": "#Friend", "m_Target": "#Farmer" """);
        // The same evidence is relayed a second time on purpose: the farmer already has it, so
        // RelayedEvidence must not fire again.
        m_World.Do("EvidenceRelay", """ "m_Source": "#Friend", "m_Target": "#Farmer" """);
        m_World.Do("EmitNoise");
        m_World.Clue(new Vector3(-1f, 0f, 2f), """ "m_Tag": "sack" """, "Sack").IsTampered = true;
        m_World.Step(1, 0.02f);

        Assert.Equal(pair, string.Join(' ', NotePair.Runs));
    }

    /// <summary>
    /// Each sign stands for one level set in turn, starting from 0.7, which is in the Alert stage.
    /// Going to 0.3 leaves the stage, 0.7 rises into it, 1 leaves it upward and the last 0.7 falls
    /// back into it. So a rise marks the second place and a fall the fourth.
    /// </summary>
    [Theory]
    [InlineData("OnIncrease", "-+--")]
    [InlineData("OnDecrease", "---+")]
    public void The_stage_cue_tells_a_rise_from_a_fall(string when, string fired)
    {
        Respond("OnAwarenessStage", $""" "m_Stage": ["Alert"], "m_When": ["{when}"] """);

        Assert.Equal(fired, string.Concat(new[] { 0.3f, 0.7f, 1f, 0.7f }.Select(level =>
        {
            // Cleared for each level so that the count covers this change alone; a cue that fired
            // twice would show as a minus.
            NotePair.Runs.Clear();
            m_Farmer.SetAwareness(m_Deer, level);
            return NotePair.Runs.Count == 1 ? '+' : '-';
        })));
    }

    /// <summary>
    /// The default amount is 0.1, so 0.7 becomes 0.8 or 0.6. A maximum of 0.75 caps the gain, but
    /// one of 0.5 leaves 0.7 as it is and does not pull it down. Subtracting 2 stops at 0. Tracking
    /// again keeps the level, and -1 stands for no tracker.
    /// </summary>
    [Theory]
    [InlineData("AwarenessAdd", "", 0.8f)]
    [InlineData("AwarenessAdd", """ "m_MaxLevel": 0.75 """, 0.75f)]
    [InlineData("AwarenessAdd", """ "m_MaxLevel": 0.5 """, 0.7f)]
    [InlineData("AwarenessSubtract", "", 0.6f)]
    [InlineData("AwarenessSubtract", """ "m_Decrement": 2 """, 0f)]
    [InlineData("Track", "", 0.7f)]
    [InlineData("Untrack", "", -1f)]
    public void A_step_changes_the_awareness_of_its_agent_alone(string step, string fields, float expected)
    {
        // The run without an agent must do nothing. If it reached the farmer, adding would end at
        // 0.9 and not at 0.8.
        m_World.Do(step, fields);
        m_World.Do(step, $"{FARMER}, {fields}");

        Assert.Equal(expected, m_Farmer.GetTracker(m_Deer)?.Awareness ?? -1f, tolerance: 1e-5f);
    }

    [Fact]
    public void Scene_levels_ramp_side_by_side_and_only_a_ramp_that_takes_time_is_waited_for()
    {
        // The task is kept but not waited for, so the luminance ramp starts in the same frame.
        // After 1 s of 2, the din is halfway from 0.1 to 0.5, at 0.3, and the light halfway from
        // 0.8 to 0, at 0.4.
        FrameTask din = m_World.Do("GlobalDin", """ "m_Din": 0.5, "m_Transition": 2 """);
        m_World.Do("AmbientLuminance", """ "m_Luminance": 0, "m_Transition": 2 """);
        SmellManager.Instance.Dissipation = 1f;
        // Without a transition the step is done at once, and the -1 is held at 0, as checked
        // below.
        Assert.True(m_World.Do("Dissipation", """ "m_Dissipation": -1 """).IsDone);

        m_World.Run(1f);

        Assert.Equal(0.3f, HearManager.Instance.GlobalDin, tolerance: 0.02f);
        Assert.Equal(0.4f, LuminanceManager.Instance.AmbientIntensity, tolerance: 0.02f);
        Assert.Equal(0f, SmellManager.Instance.Dissipation);
        // RunUntil gives the time it took, here the second half of the 2 s ramp.
        Assert.Equal(1f, m_World.RunUntil(() => din.IsDone), tolerance: 0.06f);
    }

    /// <summary>
    /// The cue listens to the farmer in each case, and the fields come last. The doubled braces are
    /// the places filled in; single ones are JSON.
    /// </summary>
    private SceneObject Respond(string cue, string fields) => m_World.Build($$"""
        { "name": "Responder", "components": [ { "$type": "ScriptResponder", "m_Steps": ["$NotePair"],
          "m_Cue": { "$type": "EventPerception{{cue}}", {{FARMER}}, {{fields}} } } ] }
        """);

    /// <summary>What a feed or clause yields, as text. An object reads as its position.</summary>
    private string Evaluate(string kind, string fields)
    {
        // With empty fields the text ends in a comma before the brace, which the reader has to
        // accept.
        string json = $$"""{ "$type": "{{kind}}", {{fields}} }""";
        // There is no self in the arguments, so an agent can come only from the JSON fields.
        var args = new ArgumentPair(null);
        // The first five letters choose the type to read. Names outside the five Get groups are
        // read as clauses, so a feed with another result type needs its own arm here. Decimals are
        // rounded to two places, which hides small errors of timing.
        return kind[..5] switch
        {
            "GetBo" => $"{m_World.Read<BoolFeed>(json).Get(args)}",
            "GetDe" => m_World.Read<DecimalFeed>(json).Get(args).ToString("0.##", CultureInfo.InvariantCulture),
            "GetGa" => $"{m_World.Read<ObjectFeed>(json).GetNode(args)?.Position}",
            "GetPo" => $"{m_World.Read<PositionFeed>(json).Get(args)}",
            "GetSt" => m_World.Read<StringFeed>(json).Get(args),
            _ => $"{m_World.Read<ScriptClause>(json).Check(args)}",
        };
    }
}
