using Belric.Runtime.Pathfinding;

namespace Corvane.Runtime.VisualScripting;

/// <summary>Records contacts with objects that are tagged as wall or ground.</summary>
public sealed class CollisionHandler : TContactRecorder
{
    [Serialized] public string wallTag = "Wall";
    [Serialized] public string groundTag = "Ground";

    public CollisionHandler Setup(string wall, string ground)
    {
        (wallTag, groundTag) = (wall, ground);
        return this;
    }

    protected override bool Matters(SceneObject other) => other.Tag == wallTag || other.Tag == groundTag;
}
