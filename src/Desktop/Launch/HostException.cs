namespace Thicket.Desktop;

/// <summary>A reason why the program cannot do as asked, worded for the person who started it.</summary>
internal sealed class HostException(string message) : Exception(message);
