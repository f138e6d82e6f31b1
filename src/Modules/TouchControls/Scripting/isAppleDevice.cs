/// <summary>
/// Compares the start of the system name, case included, so "Mac OS X" passes and "mac" does not.
/// </summary>
[Title("is Apple Device"), Category("Device")]
[Description("Returns true if running on an Apple device: iPhone, iPad or Mac.")]
public sealed class isAppleDevice : ScriptClause
{
    protected override bool Run(ArgumentPair args) => Runs("iPhone") || Runs("iPad") || Runs("Mac");

    private static bool Runs(string system) => DeviceFacts.SystemName.StartsWith(system, StringComparison.Ordinal);
}
