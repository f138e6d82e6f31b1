/// <summary>Puts one of its lines, chosen at random, into a label.</summary>
public abstract class RandomChat(string[] comments) : LogicComponent
{
    [Serialized] public TextLabel? commentText;

    public void SelectRandomConmment() => RandomText.Show(comments, commentText);
}
