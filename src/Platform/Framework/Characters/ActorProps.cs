namespace Corvane.Framework;

/// <summary>Puts things in a character's hands and on its body.</summary>
public sealed class ActorProps
{
    private readonly Actor m_Character;

    internal ActorProps(Actor character) => m_Character = character;

    /// <summary>Attaches a copy of a template, with a pose in the bone's axes.</summary>
    /// <param name="bone">None for the character's own object.</param>
    public SceneObject Attach(SceneObject template, SceneNode? bone, Vector3 position, Quaternion rotation)
    {
        bone ??= m_Character.Node;
        SceneObject prop = template.Instantiate(
            bone.LocalToWorldPoint(position), bone.LocalToWorldRotation(rotation), bone);
        prop.Active = true;
        return LastAttachedProp.Value = prop;
    }
}
