/*
 * Plain data: crash reporting and session tracking start switched on, logging off, and the key has
 * to be supplied.
 */
namespace Monetization.Runtime.Configurations;

/// <summary>The second analytics service's settings.</summary>
public sealed class AppMetricaConfiguration
{
    public string ApiKey = "";
    public bool Logs;
    public bool CrashReporting = true;
    public bool NativeCrashReporting = true;
    public bool SessionsAutoTracking = true;
    public int SessionTimeout = 10;
}
