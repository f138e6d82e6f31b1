namespace Corvane.Engine;

/// <summary>For serialized objects with rules that types and limits cannot express.</summary>
public interface IChecksContent
{
    /// <summary>
    /// Asked once the whole file is read and its hooks have run. A text refuses the file at this object.
    /// </summary>
    string? FindFault() => null;

    /// <summary>
    /// Asked once the whole load is over, and only if it was not refused. A text is logged as a warning at this
    /// object's line: for names that meet nothing in the content, which are most likely a slip.
    /// </summary>
    string? FindDoubt(ContentSurvey survey) => null;
}
