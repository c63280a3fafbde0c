namespace Quillory.Services;

/// <summary>Whether the services can be reached. That is up to services.json, never to the machine's real network.</summary>
public sealed class Network
{
    private readonly SettingsFile settings;
    private readonly Courier courier;

    internal Network(SettingsFile settings, Courier courier) => (this.settings, this.courier) = (settings, courier);

    public bool IsReachable => settings.Current.online;

    /// <summary>Stands in for a HEAD request; nothing is sent.</summary>
    public WebProbe Head(string url, float timeoutSeconds)
    {
        var probe = new WebProbe();
        courier.After(Math.Min(Courier.RoundTrip, timeoutSeconds), () => probe.Finish(IsReachable ? null : $"Cannot reach {url}"));
        return probe;
    }

    /// <summary>False when there is no picker to open, as on every desktop.</summary>
    public bool TryOpenWifiPicker() => false;
}

/// <summary>A web request, to be waited for.</summary>
public sealed class WebProbe
{
    public bool IsDone { get; private set; }

    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    internal void Finish(string? error) => (IsDone, Error) = (true, error);
}
