namespace Corvane.Engine;

/// <summary>A line of a content file, counted from 1; line 0 stands for the file as a whole.</summary>
internal readonly record struct ContentPlace(string File, int Line = 0)
{
    public ContentException Fault(string message, Exception? cause = null) => new(Say(message), cause);

    /// <summary>A message that names this place.</summary>
    public string Say(string message) => Line == 0 ? $"{File}: {message}" : $"{File}:{Line}: {message}";
}
