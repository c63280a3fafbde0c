namespace Quillory.Services;

/// <summary>Asset delivery. The packs ship with the game, so delivering one means reading and checking its files.</summary>
public sealed class PackDelivery
{
    private const int FilesPerFrame = 16;

    private readonly SettingsFile settings;
    private readonly Courier courier;

    internal PackDelivery(SettingsFile settings, Courier courier) => (this.settings, this.courier) = (settings, courier);

    /// <param name="contentPaths">The files and folders, under the content folder, that make up the pack.</param>
    public PackRequest Retrieve(string name, IReadOnlyList<string> contentPaths)
    {
        var request = new PackRequest();
        var check = new PackCheck(contentPaths);
        var inBackground = !Runtime.Current.Host.IsDeterministic;
        if (inBackground)
        {
            Task.Run(() => check.Advance(int.MaxValue));
        }

        var packs = settings.Current.packs;
        var startedAt = Time.RealNow;
        courier.After(0, Follow);
        return request;

        void Follow()
        {
            if (!inBackground)
            {
                check.Advance(FilesPerFrame);
            }

            var allowed = packs.seconds > 0 ? (float)((Time.RealNow - startedAt) / packs.seconds) : 1;
            request.Progress = Math.Min(check.Progress, allowed);
            request.Error = packs.fail.Contains(name) && request.Progress >= 0.5f ? PackError.NetworkError : check.Error;
            request.IsDone = request.Progress >= 1 || request.Error != PackError.NoError;
            if (!request.IsDone)
            {
                courier.After(0, Follow);
            }
        }
    }
}
