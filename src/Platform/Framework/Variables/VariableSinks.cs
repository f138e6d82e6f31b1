namespace Corvane.Framework;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetNumberVariable : NumberSinkKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    public override double Get(ArgumentPair args) => SceneVariables.Read<double>(m_Name);

    public override void Set(double value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetBoolVariable : BoolSinkKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    public override bool Get(ArgumentPair args) => SceneVariables.Read<bool>(m_Name);

    public override void Set(bool value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetTextVariable : StringSinkKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    public override string Get(ArgumentPair args) => SceneVariables.ReadText(m_Name);

    public override void Set(string value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetObjectVariable : ObjectSinkKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    public override SceneObject? Get(ArgumentPair args) => SceneVariables.Read<SceneObject?>(m_Name);

    public override void Set(SceneObject? value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetPositionVariable : VectorSinkKind, IChecksContent
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    string? IChecksContent.FindDoubt(ContentSurvey survey) => SceneVariables.Doubt(survey, this, m_Name, "writes");

    public override Vector3 Get(ArgumentPair args) => SceneVariables.Read<Vector3>(m_Name);

    public override void Set(Vector3 value, ArgumentPair args) => SceneVariables.Write(m_Name, value);
}
