namespace DressUp;

/// <summary>Keeps the album's page snapper, page marks and arrows in step with its pages, which come and go.</summary>
public sealed class AlbumPager(ScrollSnapRect snapper, Node pages, Node marks) : Component
{
    public Node Back = null!;
    public Node Forward = null!;

    /// <summary>What makes sense only with something to turn to.</summary>
    public Node SwipeHint = null!;

    /// <summary>Many marks are shrunk to this width.</summary>
    public float MarksWidth = 900;

    protected override void OnEnable() => MatchMarks();

    protected override void OnLateUpdate()
    {
        var count = pages.Children.Count;
        if (MatchMarks() && snapper.PageCount != count)
        {
            LayOut(afterDelete: count < snapper.PageCount);
        }

        marks.Scaled(Math.Min(1, MarksWidth / Math.Max(1, marks.Size.X)));
        Back.Active = snapper.CurrentPage > 0;
        Forward.Active = snapper.CurrentPage < count - 1;
        SwipeHint.Active = count > 1 && snapper.CurrentPage == 0;
    }

    /// <summary>False while a spare mark is waiting to be destroyed.</summary>
    private bool MatchMarks()
    {
        while (marks.Children.Count < pages.Children.Count)
        {
            marks.Picture("Mark", snapper.unselectedPage);
        }

        if (marks.Children.Count == pages.Children.Count)
        {
            return true;
        }

        marks.Children[^1].Destroy();
        return false;
    }

    private void LayOut(bool afterDelete)
    {
        var before = snapper.CurrentPage;
        snapper.Refresh();
        if (afterDelete)
        {
            // The neighbour slides in. If it just appeared, a double tap on the bin would delete her too.
            pages.AnchoredPosition += new Vector2(snapper.CurrentPage == before ? Screen.Width : -Screen.Width, 0);
            snapper.LerpToPage(snapper.CurrentPage);
        }
    }
}
