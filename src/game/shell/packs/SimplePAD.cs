using Quillory.Services;

/// <summary>Fetches asset packs by name, keeps them for the run, and opens their scenes and templates.</summary>
public sealed class SimplePAD : Component
{
    /// <summary>The packs that the delivery service can be asked for.</summary>
    public IReadOnlyList<AssetPack> catalogue = [];

    private readonly Dictionary<string, AssetPack> bundles = [];
    private readonly HashSet<string> inProgress = [];
    private readonly Dictionary<string, float> progress01 = [];
    private readonly Dictionary<string, Image> progressImages = [];
    private readonly HashSet<string> reported = [];

    /// <summary>Made with the start-up scene, so every later scene can count on it.</summary>
    public static SimplePAD I { get => field.Alive()!; private set; } = null!;

    /// <summary>Starts a download. The image, if any, empties as the pack arrives and is hidden once it is ready.</summary>
    public void Download(string? pack, Image? progressImage = null)
    {
        if (string.IsNullOrEmpty(pack))
        {
            return;
        }

        if (IsReady(pack))
        {
            progressImage?.Node.Hide();
            return;
        }

        if (Known(pack) is null)
        {
            return;
        }

        // A slow download outlives the screen that started it, so the newest image takes over.
        if (progressImage != null)
        {
            progressImages[pack] = progressImage;
        }

        if (inProgress.Add(pack))
        {
            Run(Fetch(pack));
        }
    }

    public bool IsReady(string pack) => bundles.ContainsKey(pack);

    public bool IsDownloading(string pack) => inProgress.Contains(pack);

    /// <summary>The last fraction of a download that had a progress image; 1 only once that pack has arrived.</summary>
    public float GetProgress01(string pack) => progress01.GetValueOrDefault(pack);

    public void LoadScene(string pack)
    {
        if (Ready(pack) is not { } bundle)
        {
            return;
        }

        if (bundle.Scenes.Count == 0)
        {
            Log.Info($"No scene in pack: {pack}");
            return;
        }

        foreach (var scene in bundle.Scenes)
        {
            Scenes.Add(scene);
        }

        Scenes.LoadAsync(bundle.Scenes[0].Name);
    }

    public Template? LoadPrefab(string pack, string name)
    {
        if (Ready(pack) is not { } bundle)
        {
            return null;
        }

        var template = bundle.Find(name);
        if (template is null)
        {
            Log.Info($"Prefab not found: {name} in {pack}");
        }

        return template;
    }

    public void Unload(string pack) => bundles.Remove(pack);

    protected override void OnCreate()
    {
        if (I != null)
        {
            Node.Destroy();
            return;
        }

        I = this;
        Node.KeepAcrossScenes();
    }

    private AssetPack? Ready(string pack)
    {
        if (!bundles.TryGetValue(pack, out var bundle) && Known(pack) is not null)
        {
            Log.Info($"Pack not ready: {pack}");
        }

        return bundle;
    }

    // A name that no pack has, or a pack whose files cannot be read, is a fault of the content, not of the network:
    // it would never arrive, and what waits for it would quietly make do with less. So it is reported as a fault.
    private AssetPack? Known(string pack)
    {
        var bundle = catalogue.FirstOrDefault(known => known.Name == pack);
        if (bundle is null)
        {
            Fault(pack, $"No pack is named \"{pack}\".");
        }

        return bundle;
    }

    private void Fault(string pack, string why)
    {
        if (reported.Add(pack))
        {
            Runtime.Current.Report(new InvalidDataException(why));
        }
    }

    private Steps Fetch(string pack)
    {
        Log.Info($"PAD downloading: {pack}");
        var bundle = catalogue.First(known => known.Name == pack);
        var request = Outside.Packs.Retrieve(pack, bundle.Content);
        while (!request.IsDone)
        {
            Log.Info($"PAD {pack} Progress: {request.Progress * 100:0}%");
            ShowProgress(pack, request.Progress);
            yield return Wait.NextFrame;
        }

        inProgress.Remove(pack);
        if (request.Error is PackError.PackUnavailable or PackError.PackDamaged)
        {
            Fault(pack, $"The pack \"{pack}\" cannot be read ({request.Error}): a file that it lists is missing or malformed.");
        }
        else if (request.Error != PackError.NoError)
        {
            Log.Info($"PAD Error ({pack}): {request.Error}");
        }
        else
        {
            bundles[pack] = bundle;
            ShowProgress(pack, 1);
            progressImages.GetValueOrDefault(pack).Alive()?.Node.Hide();
            Log.Info($"PAD Ready: {pack}");
        }

        progressImages.Remove(pack);
    }

    private void ShowProgress(string pack, float fraction)
    {
        if (progressImages.TryGetValue(pack, out var image))
        {
            progress01[pack] = fraction;
            image.Alive()?.FillAmount = 1 - fraction;
        }
    }
}
