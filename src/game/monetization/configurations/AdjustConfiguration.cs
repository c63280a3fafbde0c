/*
 * Plain data whose starting values point to the sandbox until another environment is set.
 */
using Quillory.Services;

namespace Monetization.Runtime.Configurations;

/// <summary>The attribution service's settings.</summary>
public sealed class AdjustConfiguration
{
    public string AppToken = "";
    public AdjustEnvironment Environment = AdjustEnvironment.Sandbox;
    public AdjustLogLevel LogLevel = AdjustLogLevel.Info;
}
