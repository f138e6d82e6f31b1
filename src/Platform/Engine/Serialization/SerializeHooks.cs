namespace Corvane.Engine;

/// <summary>
/// For serialized objects that tidy up before they are saved or copied, or after they are loaded or copied.
/// </summary>
public interface SerializeHooks
{
    void BeforeSave();

    /// <summary>Runs after the hooks of the objects that this one holds.</summary>
    void AfterLoad();
}
