namespace Corvane.Framework;

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetNumberVariable : NumberSinkKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override double Get(ArgumentPair args) => SceneVariables.Find(m_Name)?.Get<double>() ?? default;

    public override void Set(double value, ArgumentPair args) => SceneVariables.Find(m_Name)?.Set(value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetBoolVariable : BoolSinkKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override bool Get(ArgumentPair args) => SceneVariables.Find(m_Name)?.Get<bool>() ?? default;

    public override void Set(bool value, ArgumentPair args) => SceneVariables.Find(m_Name)?.Set(value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetTextVariable : StringSinkKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override string Get(ArgumentPair args) => SceneVariables.Find(m_Name)?.Value.ToString() ?? "";

    public override void Set(string value, ArgumentPair args) => SceneVariables.Find(m_Name)?.Set(value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetObjectVariable : ObjectSinkKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override SceneObject? Get(ArgumentPair args) => SceneVariables.Find(m_Name)?.Get<SceneObject?>();

    public override void Set(SceneObject? value, ArgumentPair args) => SceneVariables.Find(m_Name)?.Set(value);
}

[Title("Variable"), Category("Variables/Scene Variable")]
public sealed class SetPositionVariable : VectorSinkKind
{
    [Serialized] private InternKey m_Name;

    public override string String => m_Name.Text;

    public override Vector3 Get(ArgumentPair args) => SceneVariables.Find(m_Name)?.Get<Vector3>() ?? default;

    public override void Set(Vector3 value, ArgumentPair args) => SceneVariables.Find(m_Name)?.Set(value);
}
