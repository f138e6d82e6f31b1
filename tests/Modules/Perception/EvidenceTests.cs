/*
 * Checks how agents come to know of tampered evidence, by sight, noise or scent, and how that
 * knowledge is cleared, stored and handed on. Knowledge is kept by tag, so the tests ask an agent
 * about TAG and not about the object. Clues and agents are placed first, then the world is run so
 * that sensors and emitters can act.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class EvidenceTests : IDisposable
{
    private const string TAG = "my-evidence-tag";

    private readonly TestWorld m_World = new();
    private readonly List<string> m_Heard = [];

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Tampering twice in a row adds nothing the second time. The repair raises only "change", with
    /// no "notice", yet GetEvidence turns false; that is what allows the next tampering to be
    /// noticed again.
    /// </summary>
    [Fact]
    public void Sight_notices_each_tampering_once_and_learns_of_a_repair_silently()
    {
        // Sight depends on light, so the gate has to be lit before the agent can see it.
        LuminanceManager.Instance.AmbientIntensity = 1f;
        (Perception farmer, Evidence gate) = (m_World.Farmer(), m_World.Clue(new Vector3(0f, 0f, 2f)));
        farmer.EventNoticeEvidence += _ => m_Heard.Add("notice");
        gate.EventTamper += () => m_Heard.Add("tamper");
        gate.EventChange += () => m_Heard.Add("change");

        foreach (bool isTampered in new[] { true, true, false, true })
        {
            m_World.Do(isTampered ? "EvidenceTamper" : "EvidenceRestore", """ "m_Evidence": "#Clue" """);
            m_World.Run(0.1f);
            Assert.Equal(isTampered, farmer.GetEvidence(TAG));
        }

        Assert.Equal(["tamper", "change", "notice", "change", "tamper", "change", "notice"], m_Heard);
    }

    /// <summary>
    /// Noise carries 4 metres but not 5.1, and only to a hearing sensor. Scent needs time as well
    /// as range: at 2 metres it is unknown after 0.9 seconds and known after 1.1.
    /// </summary>
    [Theory]
    [InlineData("m_EmitNoise", "SensorHear", 4f, 0.1f, true)]
    [InlineData("m_EmitNoise", "SensorHear", 5.1f, 0.1f, false)]
    [InlineData("m_EmitNoise", "SensorSmell", 2f, 2f, false)]
    [InlineData("m_EmitScent", "SensorSmell", 2f, 0.9f, false)]
    [InlineData("m_EmitScent", "SensorSmell", 2f, 1.1f, true)]
    public void Tampered_evidence_gives_itself_away(string emits, string sensor, float z, float seconds, bool isKnown)
    {
        // The dollar sign before the brace is literal, so the farmer receives the JSON string
        // "$SensorHear", quotes included, and not a sensor object.
        Perception farmer = m_World.Farmer($"\"${sensor}\"");
        m_World.Clue(new Vector3(0f, 0f, z), $""" "m_StartTampered": true, "{emits}": true """);

        m_World.Run(seconds);

        Assert.Equal(isKnown, farmer.GetEvidence(TAG));
    }

    [Fact]
    public void An_emission_serves_every_agent_once_though_a_handler_searches_and_removes()
    {
        foreach (string name in new[] { "a", "b", "c" })
        {
            Perception farmer = m_World.Farmer(name: name);
            // Each handler disables its own agent and emits a second noise while the first is
            // still being delivered. If the nested search disturbed the outer one, a name would be
            // missing or appear twice.
            farmer.EventNoticeEvidence += _ =>
            {
                m_Heard.Add(name);
                farmer.Enabled = false;
                m_World.Do("EmitNoise", """ "m_Position": [90, 0, 0] """);
            };
        }

        m_World.Clue(Vector3.UnitZ, """ "m_StartTampered": true, "m_EmitNoise": true """);
        m_World.Step();

        // Sorted because the order of delivery is not part of the rule.
        Assert.Equal(["a", "b", "c"], m_Heard.Order());
    }

    [Fact]
    public void A_token_holds_only_what_is_tampered_and_adds_to_what_is_known()
    {
        (Perception farmer, Perception heir) = (m_World.Farmer(), m_World.Farmer());
        farmer.SetEvidence("gate");
        farmer.SetEvidence(TAG);
        // The clue carries TAG but is not tampered, so investigating it clears that tag and leaves
        // only "gate" for the token. The heir keeps "sack", as remembering adds to its tags and
        // does not replace them.
        farmer.InvestigateEvidence(m_World.Clue(default));
        heir.SetEvidence("sack");
        var memory = new MemoryEvidences();

        memory.OnRemember(heir.Owner, memory.GetToken(farmer.Owner));

        Assert.Equal(["sack", "gate"], heir.EvidenceTags);
    }

    /// <summary>
    /// Changing a standard collection during a foreach can throw. Here the walk must also end
    /// before the tag it has just added, or "gate again again" would appear.
    /// </summary>
    [Fact]
    public void Evidence_may_be_marked_while_its_tags_are_walked()
    {
        Perception farmer = m_World.Farmer();
        farmer.SetEvidence("gate");

        foreach (string tag in farmer.EvidenceTags) farmer.SetEvidence($"{tag} again");

        Assert.Equal(["gate", "gate again"], farmer.EvidenceTags);
    }
}
