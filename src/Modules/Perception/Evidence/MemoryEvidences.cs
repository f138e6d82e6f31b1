/*
 * Carries an agent's knowledge of tampered evidence through a token. GetToken keeps the tags for
 * which GetEvidence holds, and OnRemember sets those tags on the target's agent again, leaving its
 * other tags alone.
 */
namespace Corvane.Runtime.Perception;

/// <summary>The evidence tags that an agent knows as tampered.</summary>
public sealed class TokenEvidences(string[] tags) : RecallToken
{
    [Serialized] private string[] m_List = tags;

    public TokenEvidences()
        : this([]) { }

    public IReadOnlyList<string> List => m_List;
}

[Title("Evidences"), Category("Perception/Evidences"), Icon(typeof(IconEvidence), ThemeColor.Green)]
[Description("Remembers which tampered Evidence objects have already been noticed")]
public sealed class MemoryEvidences : RecallEntry
{
    public override TokenEvidences GetToken(SceneObject? target) =>
        ComponentCache.Get<Perception>(target) is { } agent
            ? new([.. agent.EvidenceTags.Where(agent.GetEvidence)])
            : new();

    /// <summary>Adds to what the agent knows, and notifies no one.</summary>
    public override void OnRemember(SceneObject? target, RecallToken? token)
    {
        // A target without a Perception, or a token of another kind, is passed over and changes
        // nothing.
        if (ComponentCache.Get<Perception>(target) is not { } agent || token is not TokenEvidences evidences) return;

        foreach (string tag in evidences.List) agent.SetEvidence(tag);
    }
}
