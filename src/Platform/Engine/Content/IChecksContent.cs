namespace Corvane.Engine;

/// <summary>For serialized objects with rules that types and limits cannot express.</summary>
public interface IChecksContent
{
    /// <summary>
    /// Asked once the whole file is read and its hooks have run. A text refuses the file at this object.
    /// </summary>
    string? FindFault();

    /// <summary>
    /// Asked after <see cref="FindFault"/>. A text is logged as a warning at this object's line, and the file still
    /// loads: for names that may meet something later, but most likely are a slip.
    /// </summary>
    string? FindDoubt() => null;
}
