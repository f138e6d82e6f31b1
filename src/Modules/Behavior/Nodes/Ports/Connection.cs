/*
 * Wraps the id's text in an InternKey, and two ids are equal when their keys are; the default
 * value stands for no port.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>The id of one port.</summary>
public readonly record struct Connection : IStoredAsText<Connection>
{
    private readonly InternKey m_Value;

    public Connection(string value) => m_Value = new InternKey(value);

    public static Connection NONE => default;

    public string Value => m_Value.Text;

    public static Connection FromText(string text) => new(text);

    public override string ToString() => Value;
}
