namespace Corvane.Framework;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetNumberVariable : DecimalFeedKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override double Get(ArgumentPair args) => SceneVariables.Read<double>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetBoolVariable : BoolFeedKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override bool Get(ArgumentPair args) => SceneVariables.Read<bool>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetTextVariable : StringFeedKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override string Get(ArgumentPair args) => SceneVariables.ReadText(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetObjectVariable : ObjectFeedKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override SceneObject? Get(ArgumentPair args) => SceneVariables.Read<SceneObject?>(m_Name);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class GetPositionVariable : PositionFeedKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override Vector3 Get(ArgumentPair args) => SceneVariables.Read<Vector3>(m_Name);
}
