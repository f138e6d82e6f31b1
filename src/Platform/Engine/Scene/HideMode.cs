namespace Corvane.Engine;

/// <summary>Marks an object that code made for its own use. The first four flags address authoring tools.</summary>
[Flags]
public enum HideMode
{
    None = 0,
    HiddenInHierarchy = 1,
    HiddenInInspector = 2,
    NotEditable = 8,
    NeverSaved = 4 | 16,

    /// <summary>A root object with this flag outlives scene loads.</summary>
    NeverUnloaded = 32,
}
