namespace Quillory.Services;

/// <summary>The handheld that the game believes it runs on. The same on every machine, so that the games play alike.</summary>
public sealed class DeviceFacts
{
    private readonly SettingsFile settings;

    internal DeviceFacts(SettingsFile settings) => this.settings = settings;

    public bool IsHandheld => true;

    public int ApiLevel => Facts.apiLevel;

    public int SystemMemoryMb => Facts.memoryMb;

    public int ProcessorCount => Facts.processorCount;

    public int ProcessorFrequencyMhz => Facts.processorMhz;

    public int ShaderLevel => 45;

    public int MaxTextureSize => 4096;

    public string Hardware => Facts.hardware;

    public string BoardPlatform => Facts.board;

    /// <summary>The language's name in English.</summary>
    public string Language => Facts.language;

    /// <summary>Identifies nobody.</summary>
    public string UniqueId => "local-device";

    /// <summary>There is none.</summary>
    public string AdvertisingId => "";

    private ServiceSettings.DeviceSettings Facts => settings.Current.device;
}
