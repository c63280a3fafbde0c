/// <summary>The progress image on a tile: starts its pack's download and shows how much is left.</summary>
public sealed class SelfDownloadWork : Component
{
    public DownLoadEnums Downloads;

    protected override void OnStart()
    {
        var (pack, image) = (Downloads.ToString(), Node.Require<Image>());
        SimplePAD.I.Download(pack, image);
        if (SimplePAD.I.IsDownloading(pack))
        {
            var fraction = SimplePAD.I.GetProgress01(pack);
            Log.Info($"[PAD] {pack} downloading: {fraction * 100:0}%");
            image.FillAmount = 1 - fraction;
            return;
        }

        if (!SimplePAD.I.IsReady(pack))
        {
            Log.Info($"[PAD] {pack} not started yet.");
            image.FillAmount = 0;
        }

        Node.Hide();
    }
}
