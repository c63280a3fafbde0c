namespace Quillory.Services;

/// <summary>The shape of services.json. The values here are how the stand-ins answer without the file.</summary>
public sealed class ServiceSettings
{
    public bool online = true;
    public bool firebaseAvailable = true;
    public ConsentSettings consent = new();
    public RemoteSettings remote = new();
    public AdSettings ads = new();
    public PackSettings packs = new();
    public DeviceSettings device = new();

    /// <summary>What becomes of a request for an ad.</summary>
    public enum AdAnswer
    {
        Fill,
        NoFill,
        FailToDisplay,
    }

    /// <summary>A step of the consent flow that can be made to fail.</summary>
    public enum ConsentStep
    {
        None,
        Update,
        Load,
        Show,
    }

    /// <summary>Whether the consent form is needed, how slow the platform is and where it fails.</summary>
    public sealed class ConsentSettings
    {
        public bool required;
        public double seconds = Courier.RoundTrip;
        public ConsentStep fail;
    }

    /// <summary>What a fetch brings, how long it takes and whether it fails.</summary>
    public sealed class RemoteSettings
    {
        public Dictionary<string, object?> values = [];
        public double seconds = Courier.RoundTrip;
        public bool fail;
    }

    /// <summary>The answers of the two ad networks.</summary>
    public sealed class AdSettings
    {
        public AdAnswers applovin = new();
        public AdAnswers admob = new();
    }

    /// <summary>One network's answer for each format.</summary>
    public sealed class AdAnswers
    {
        public AdAnswer interstitial;
        public AdAnswer rewarded;
        public AdAnswer appOpen;
        public AdAnswer banner;
        public AdAnswer mrec;
    }

    /// <summary>The least time that a pack takes, and the packs that never arrive.</summary>
    public sealed class PackSettings
    {
        public double seconds;
        public List<string> fail = [];
    }

    /// <summary>The device that the game believes it runs on.</summary>
    public sealed class DeviceSettings
    {
        public int memoryMb = 8192;
        public int processorCount = 8;
        public int processorMhz = 2800;
        public string hardware = "desktop";
        public string board = "desktop";
        public int apiLevel = 34;
        public string language = "English";
    }
}
