namespace Corvane.Engine;

/// <summary>Bad content. The message names the file and line, and says what was expected there.</summary>
public sealed class ContentException : Exception
{
    internal ContentException(string message, Exception? cause)
        : base(message, cause) { }
}
