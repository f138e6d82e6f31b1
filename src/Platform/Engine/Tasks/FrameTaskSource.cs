namespace Corvane.Engine;

/// <summary>A task that its maker ends by hand. Those who wait for it resume inside <see cref="Complete"/>.</summary>
public sealed class FrameTaskSource : FrameTask
{
    public void Complete() => End();
}
