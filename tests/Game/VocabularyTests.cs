/*
 * Finds serializable types by reflection and sends a default instance of each through writing,
 * cloning and overwriting. The test method filters the types, RoundTrip does the work for one of
 * them, and HasSerializedMembers decides whether a type counts. Failures are gathered as text and
 * asserted once at the end, so a single run names all the broken classes.
 */
using System.Reflection;

namespace Thicket.Game.Tests;

/// <summary>Holds every class with serialized members, in platform and modules, to what content needs.</summary>
public sealed class VocabularyTests
{
    private const BindingFlags ANY = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_serialized_class_can_be_made_copied_written_and_read_back()
    {
        using var world = new TestWorld();
        List<string> faults = [];
        foreach (Type type in GameRun.Assemblies.Append(typeof(World).Assembly).SelectMany(each => each.GetTypes()))
        {
            if (type.IsAbstract || type.IsGenericType || !type.IsVisible || !HasSerializedMembers(type)) continue;

            if (Record.Exception(() => RoundTrip(type)) is { } fault) faults.Add($"{type.Name}: {fault.Message}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so the check
    /// climbs the chain of base types until one has a marked member or the chain ends.
    /// </summary>
    private static bool HasSerializedMembers(Type? type) => type is not null
        && (type.GetMembers(ANY).Any(member => member.IsDefined(typeof(SerializedAttribute)))
            || HasSerializedMembers(type.BaseType));

    private static void RoundTrip(Type type)
    {
        object blank = Activator.CreateInstance(type, nonPublic: true)!;
        if (blank is SceneNode) return;
        if (blank is SceneComponent component) SceneObject.Detached("Owner").Add(component);

        string written = ContentLibrary.Write(blank);
        object copy = Cloner.Copy(blank);
        try
        {
            ContentLibrary.Overwrite(copy, written);
        }
        catch (ContentException) when (blank is IChecksContent checks && checks.FindFault() is not null)
        {
            // Its defaults alone are not meant to be enough.
        }

        // This also runs after a refusal swallowed above, so the copy must still write the same
        // text as the blank instance.
        Assert.Equal(written, ContentLibrary.Write(copy));
    }
}
