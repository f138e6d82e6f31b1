namespace Corvane.Framework;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetNumberVariable : DecimalFeedKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    public override double Get(ArgumentPair args) => SceneVariables.Read<double>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetBoolVariable : BoolFeedKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    public override bool Get(ArgumentPair args) => SceneVariables.Read<bool>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetTextVariable : StringFeedKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    public override string Get(ArgumentPair args) => SceneVariables.ReadText(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetObjectVariable : ObjectFeedKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    public override SceneObject? Get(ArgumentPair args) => SceneVariables.Read<SceneObject?>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetPositionVariable : PositionFeedKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "reads");

    public override Vector3 Get(ArgumentPair args) => SceneVariables.Read<Vector3>(m_Name);
}
