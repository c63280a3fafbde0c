using System.Collections;
using Monetization.Runtime.Analytics;
using Quillory.Services;

/// <summary>The event senders that the games share, and two probes of the device.</summary>
public static class Utils
{
    private const int ProbeTimeoutSeconds = 5;

    /// <summary>The address that <see cref="CheckInternetConnection"/> asks for.</summary>
    public static string ProbeAddress { get; set; } = "https://example.com";

    public static void SendEvent(string name) => AnalyticsManager.SendEvent(name);

    public static void SendFirebaseCustomEvent(string name) => SendEvent(name);

    public static void CustomEvents(string name) => SendEvent(name);

    public static void CustomFirebaseEvents(string name) => SendEvent(name);

    /// <summary>Logs straight to the first analytics service. Impressions are left to the monetization layer.</summary>
    public static void SendEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        if (name != "ad_impression")
        {
            Outside.Firebase.LogEvent(name, [.. values.Where(entry => entry.Value is not IDictionary).Select(ToParameter)]);
        }
    }

    public static Steps CheckInternetConnection(Action<bool> answer)
    {
        var request = Outside.Network.Head(ProbeAddress, ProbeTimeoutSeconds);
        yield return Wait.Until(() => request.IsDone);
        answer(request.Succeeded);
        if (request.Succeeded)
        {
            Log.Info(" Internet is available.");
        }
        else
        {
            Log.Error($" No Internet connection. Error: {request.Error}");
        }
    }

    /// <summary>Turns vertical sync on and logs the frame rate that would suit the device, without applying it.</summary>
    public static void SetFPS()
    {
        var device = Outside.Device;
        var rate = (device.SystemMemoryMb, device.ShaderLevel) switch
        {
            ( <= 2048, _) or (_, <= 29) => 30,
            ( > 4096, >= 40) => device.MaxTextureSize >= 4096 ? 120 : 90,
            _ => 60,
        };
        Screen.VerticalSync = true;
        Log.Info($"Device RAM: {device.SystemMemoryMb}MB, GPU Shader Level: {device.ShaderLevel}, Target FPS: {rate}");
    }

    private static Parameter ToParameter(KeyValuePair<string, object> entry) => entry.Value switch
    {
        int or long => new(entry.Key, Convert.ToInt64(entry.Value)),
        float or double => new(entry.Key, Convert.ToDouble(entry.Value)),
        _ => new(entry.Key, $"{entry.Value}"),
    };
}
