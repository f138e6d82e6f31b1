namespace Corvane.Framework;

/// <summary>One thing about an object that a game save remembers and restores.</summary>
public abstract class RecallEntry : PolyItem
{
    public abstract RecallToken GetToken(SceneObject? target);

    public abstract void OnRemember(SceneObject? target, RecallToken? token);
}

/// <summary>The serializable form of what a <see cref="RecallEntry"/> remembers.</summary>
public abstract class RecallToken;
