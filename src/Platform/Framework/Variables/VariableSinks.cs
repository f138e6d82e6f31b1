/*
 * Ties each sink family to scene variables: the base class holds a variable's name and passes it
 * to SceneVariables for reads and writes, ignoring the argument pair. The sealed classes close the
 * type parameters, which places each in the family for its value type. No value is kept here, so
 * each Get looks the variable up again.
 */
namespace Corvane.Framework;

/// <summary>Writes a scene variable by name, and reads it back as <see cref="VariableFeed{T, TFamily}"/> does.</summary>
public abstract class VariableSink<T, TFamily> : SinkKind<T, TFamily>, IChecksContent
    where TFamily : SinkKind<T, TFamily>
{
    [Serialized] private InternKey m_Name;

    public sealed override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    protected InternKey Name => m_Name;

    /// <summary>
    /// For reference types the default is null, which the ! merely hides from the compiler.
    /// </summary>
    public override T Get(ArgumentPair args) => SceneVariables.Read<T>(m_Name)!;

    public sealed override void Set(T value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetNumberVariable : VariableSink<double, NumberSinkKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetBoolVariable : VariableSink<bool, BoolSinkKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetTextVariable : VariableSink<string, StringSinkKind>
{
    /// <summary>
    /// Read&lt;string&gt; would give null for a missing variable, so text takes its own route.
    /// </summary>
    public override string Get(ArgumentPair args) => SceneVariables.ReadText(Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetObjectVariable : VariableSink<SceneObject?, ObjectSinkKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetPositionVariable : VariableSink<Vector3, VectorSinkKind>;
