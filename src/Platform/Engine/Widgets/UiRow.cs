namespace Corvane.Engine;

/// <summary>Lines its active children up: the first on its anchor, each next one a step further.</summary>
[ExecutionOrder(1000)]
public sealed class UiRow : LogicComponent
{
    [Serialized] public Vector2 Step { get; set; } = new(20f, 0f);

    protected override void OnLateUpdate()
    {
        int place = 0;
        foreach (SceneNode child in Node.Children)
        {
            if (child is UiRect { Owner.Active: true } rect) rect.AnchoredPosition = Step * place++;
        }
    }
}
