/// <summary>
/// Sets the lower bound of a UI range bar from a number feed, or does nothing without a bar.
/// </summary>
[Title("Change Slider Min Value"), Category("UI/Change Slider Min Value"), Description("Change Slider Min Value ")]
public sealed class InstructionSliderMinValue : InstantStep
{
    [Serialized] private UiRangeBar? slider;
    [Serialized] private DecimalFeed _minValue = new(0);

    protected override void Act(ArgumentPair args) => slider.IfPresent()?.Minimum = _minValue.GetFloat(args);
}
