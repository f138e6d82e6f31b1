namespace Corvane.Runtime.Behavior;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the boolean value of a Processor's Parameter")]
public sealed class SetBoolParameter : BoolSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override bool Get(ArgumentPair args) => Blackboard.Read<bool>(m_Processor, m_Name, args);

    public override void Set(bool value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the color value of a Processor's Parameter")]
public sealed class SetColorParameter : ColorSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override Color Get(ArgumentPair args) => Blackboard.Read<Color>(m_Processor, m_Name, args);

    public override void Set(Color value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Game Object value of a Processor's Parameter")]
public sealed class SetGameObjectParameter : ObjectSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override SceneObject? Get(ArgumentPair args) => Blackboard.Read<SceneObject?>(m_Processor, m_Name, args);

    public override void Set(SceneObject? value, ArgumentPair args) =>
        Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the numeric value of a Processor's Parameter")]
public sealed class SetNumberParameter : NumberSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override double Get(ArgumentPair args) => Blackboard.Read<double>(m_Processor, m_Name, args);

    public override void Set(double value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Sprite value of a Processor's Parameter")]
public sealed class SetSpriteParameter : SpriteSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override Sprite? Get(ArgumentPair args) => Blackboard.Read<Sprite?>(m_Processor, m_Name, args);

    public override void Set(Sprite? value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the String value of a Processor's Parameter")]
public sealed class SetStringParameter : StringSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override string Get(ArgumentPair args) => Blackboard.ReadText(m_Processor, m_Name, args);

    public override void Set(string value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Texture value of a Processor's Parameter")]
public sealed class SetTextureParameter : TextureSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override Texture? Get(ArgumentPair args) => Blackboard.Read<Texture?>(m_Processor, m_Name, args);

    public override void Set(Texture? value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Vector3 value of a Processor's Parameter")]
public sealed class SetVector3Parameter : VectorSinkKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override Vector3 Get(ArgumentPair args) => Blackboard.Read<Vector3>(m_Processor, m_Name, args);

    public override void Set(Vector3 value, ArgumentPair args) => Blackboard.Write(m_Processor, m_Name, value, args);
}
