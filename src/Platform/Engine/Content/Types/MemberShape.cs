namespace Corvane.Engine;

/// <summary>A member that content may set, as a reference describes it.</summary>
/// <param name="Takes">What may be written there, in a designer's words.</param>
/// <param name="Limits">The numbers that are allowed, both ends included; none when any number is.</param>
/// <param name="IsInline">Whether content may write just this member's value for the whole object.</param>
public sealed record MemberShape(
    string Name, Type Type, string Takes, (double Min, double Max)? Limits, bool IsInline);
