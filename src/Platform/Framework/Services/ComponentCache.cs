namespace Corvane.Framework;

public static class ComponentCache
{
    /// <summary>
    /// A component of an object that may be missing. Each object remembers its answers until its components change.
    /// </summary>
    public static T? Get<T>(SceneObject? item)
        where T : class => item?.Find<T>();
}
