namespace Corvane.Testing;

public static class Overwriting
{
    /// <summary>Sets serialized members as content would; "#name" means an object in the scene.</summary>
    public static T With<T>(this T target, string json)
        where T : notnull
    {
        object boxed = target;
        ContentLibrary.Overwrite(boxed, json);
        return (T)boxed;
    }
}
