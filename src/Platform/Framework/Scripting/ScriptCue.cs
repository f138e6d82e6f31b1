using System.Reflection;

namespace Corvane.Framework;

/// <summary>Decides when its <see cref="ScriptResponder"/> runs. The responder forwards its own hooks here.</summary>
[Family("is a cue")]
public abstract class ScriptCue
{
    private static readonly Dictionary<Type, bool> s_Watchers = [];

    protected internal ScriptResponder Responder { get; internal set; } = null!;

    protected SceneObject Self => Responder.Owner;

    protected bool IsActive => Responder.IsActiveAndEnabled;

    /// <summary>Whether the class has work of its own in every frame's update; once per class.</summary>
    internal bool WatchesEveryFrame
    {
        get
        {
            Type type = GetType();
            if (s_Watchers.TryGetValue(type, out bool watches)) return watches;

            MethodInfo update = type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic)!;
            return s_Watchers[type] = update.DeclaringType != typeof(ScriptCue);
        }
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnCommand(CommandMessage message) { }

    protected internal virtual void OnTriggerStay(CollisionShape other) { }
}

/// <summary>Marks a cue that only ever fires when its object has a collision shape.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsShapeAttribute : Attribute;
