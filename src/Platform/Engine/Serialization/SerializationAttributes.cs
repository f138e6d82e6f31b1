namespace Corvane.Engine;

/// <summary>
/// Content may set this member, and instantiating copies it. A field is stored under its own name. An
/// auto-property <c>Radius</c> is stored as <c>m_Radius</c>, straight into its backing field, so its setter never
/// runs on an object that is half loaded.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute
{
    /// <summary>A name under which older content stores the member.</summary>
    public string? Formerly { get; init; }
}

/// <summary>Content may write just this member's value in place of the whole object that holds it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InlineAttribute : Attribute;

/// <summary>
/// Content may write just the argument of this one-parameter constructor, such as 5 for a constant feed.
/// </summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>The numbers that content may give a member, both ends included; others are refused on loading.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LimitsAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;
}
