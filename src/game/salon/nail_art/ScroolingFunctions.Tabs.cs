// The cell as a tab. Tabs and their pickers go together by index.
public sealed partial class ScroolingFunctions
{
    /// <summary>The tab's icon, usual and chosen.</summary>
    public Sprite? MainUI1, MainUI2;

    /// <param name="sp2">The look of a chosen tab.</param>
    public void MainScrool(Sprite sp2)
    {
        MainScrool1(sp2);
        ObjectNeedToBeChanged.Show();
    }

    /// <summary>Marks this tab as chosen, and hides all pickers.</summary>
    public void MainScrool1(Sprite sp2)
    {
        foreach (var (index, tab) in Siblings.Index())
        {
            tab.ShowTab(tab.myValue, tab.MainUI1);
            ObjectNeedToBeChanged.Parent![index].Hide();
        }

        ShowTab(sp2, MainUI2);
    }

    public void MainScroolPaintEnable()
    {
        if (Game.currentPaint is { Enabled: false } painter)
        {
            // A painter starts again from its source when it is enabled, so what is painted so far becomes the source.
            painter.originalSprite = painter.Node.Require<SpriteRenderer>().Sprite ?? painter.originalSprite;
            painter.Enabled = true;
            painter.RebuildOverlay();
        }

        UIDragWithinMask.instance?.Enabled = false;
    }

    public void MainScroolPaintDisable()
    {
        Game.currentPaint?.Enabled = false;
        UIDragWithinMask.instance?.Enabled = true;
    }

    private void ShowTab(Sprite? plate, Sprite? symbol)
    {
        var icon = Node[0].Require<Image>();
        (Picture.Sprite, icon.Sprite) = (plate, symbol);
        Picture.SetNativeSize();
        icon.SetNativeSize();
    }
}
