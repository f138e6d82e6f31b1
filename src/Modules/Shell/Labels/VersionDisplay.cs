/// <summary>
/// Writes the application's version into a label in OnStart, or logs an error if none is assigned.
/// </summary>
public sealed class VersionDisplay : LogicComponent
{
    [Serialized] public TextLabel? versionText;

    protected override void OnStart()
    {
        if (versionText.IsPresent()) versionText.Text = "Version " + AppFacts.Version;
        else AppLog.Error("Version Text is not assigned.");
    }
}
