/*
 * Lets a script branch on the ad service's full-screen state, asked anew on each run.
 */
using Corvane.Ads;

[Title("Full-Screen Ad Is Up"), Category("Ads/Full-Screen Ad Is Up")]
[Description("Passes while an app-open ad, an interstitial or a rewarded video covers the screen")]
public sealed class ConditionFullScreenAdIsUp : ScriptClause
{
    protected override bool Run(ArgumentPair args) => AdsService.IsFullScreenAdUp;
}
