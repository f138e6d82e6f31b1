namespace Corvane.Ads;

/// <summary>The ad of one format: loading, loaded, or used up by a showing and loading again.</summary>
internal sealed class AdSlot(AdFormat format, string unitId, float loadSeconds)
{
    private float m_SecondsLoading;
    private SceneObject? m_Ad;

    public event Action? Loaded;

    public bool IsLoaded { get; private set; }

    public bool IsUp => m_Ad.IsPresent() && m_Ad.Active;

    /// <summary>Takes an inactive object and activates it once an ad has loaded.</summary>
    public void Show(SceneObject ad)
    {
        Hide();
        m_Ad = ad;
        RevealWhenLoaded();
    }

    public void Hide() => m_Ad?.Destroy();

    public void Load(float seconds)
    {
        if (IsLoaded || (m_SecondsLoading += seconds) < loadSeconds) return;

        IsLoaded = true;
        Loaded?.Invoke();
        RevealWhenLoaded();
    }

    private void RevealWhenLoaded()
    {
        if (!IsLoaded || !m_Ad.IsPresent() || m_Ad.Active) return;

        m_Ad.Active = true;
        (IsLoaded, m_SecondsLoading) = (false, 0f);
        AdServer.Current.Later(() => AdRevenueFeed.Report(new AdImpressionInfo("House", unitId, format, Revenue: 0)));
    }
}
