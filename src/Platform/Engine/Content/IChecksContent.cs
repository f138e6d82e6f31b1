namespace Corvane.Engine;

/// <summary>For serialized objects with rules that types and limits cannot express.</summary>
public interface IChecksContent
{
    /// <summary>
    /// Asked once the whole file is read and its hooks have run. A text refuses the file at this object.
    /// </summary>
    string? FindFault();
}
