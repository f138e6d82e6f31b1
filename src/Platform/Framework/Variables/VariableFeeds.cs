namespace Corvane.Framework;

/// <summary>Reads a scene variable by name, as a kind of the family <typeparamref name="TFamily"/>.</summary>
public abstract class VariableFeed<T, TFamily> : FeedKind<T, TFamily>, IChecksContent
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private InternKey m_Name;

    public sealed override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    protected InternKey Name => m_Name;

    /// <summary>The type's default when no variable has the name, or its value is of another type.</summary>
    public override T Get(ArgumentPair args) => SceneVariables.Read<T>(m_Name)!;
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetNumberVariable : VariableFeed<double, DecimalFeedKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetBoolVariable : VariableFeed<bool, BoolFeedKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetTextVariable : VariableFeed<string, StringFeedKind>
{
    public override string Get(ArgumentPair args) => SceneVariables.ReadText(Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetObjectVariable : VariableFeed<SceneObject?, ObjectFeedKind>;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetPositionVariable : VariableFeed<Vector3, PositionFeedKind>;
