namespace Corvane.Engine;

/// <summary>A part of a body. A name stands for that bone and all below it, and the nearest name decides.</summary>
public sealed class BodyMask : DataAsset
{
    [Serialized] public string[] Bones { get; init; } = [];

    [Serialized] public string[] Except { get; init; } = [];

    internal bool Covers(SceneNode bone, SceneNode root)
    {
        for (SceneNode? node = bone; node is not null && node != root; node = node.Parent)
        {
            if (Except.Contains(node.Name)) return false;
            if (Bones.Contains(node.Name)) return true;
        }

        return false;
    }
}
