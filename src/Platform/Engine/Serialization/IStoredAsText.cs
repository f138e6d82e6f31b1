namespace Corvane.Engine;

/// <summary>An immutable value that content writes as one text, the one its <c>ToString</c> returns.</summary>
public interface IStoredAsText<out TSelf>
{
    static abstract TSelf FromText(string text);
}
