namespace Corvane.Engine;

/// <summary>Shows where a value lies in a range by filling a picture. The value never leaves the range.</summary>
public sealed class UiRangeBar : SceneComponent
{
    [Serialized] public UiPicture? Fill { get; init; }

    [Serialized] public float Minimum { get; set => Change(ref field, value); }

    [Serialized] public float Maximum { get; set => Change(ref field, value); } = 1f;

    [Serialized]
    public float Value
    {
        get;
        set
        {
            field = float.MaxNumber(Minimum, float.MinNumber(value, Maximum));
            Fill?.FillAmount = Scalar.Progress(field - Minimum, Maximum - Minimum);
        }
    }

    protected override void OnEnable() => Refresh();

    private void Change(ref float end, float value)
    {
        end = value;
        Refresh();
    }

    private void Refresh() => Value += 0f;
}
