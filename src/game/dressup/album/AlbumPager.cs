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

    protected override void OnLateUpdate()
    {
        var count = pages.Children.Count;
        if (marks.Children.Count < count)
        {
            marks.Picture("Mark", snapper.unselectedPage);
        }
        else if (marks.Children.Count > count)
        {
            marks.Children[^1].Destroy();
        }
        else if (snapper.PageCount != count)
        {
            snapper.Refresh();
        }

        marks.Scaled(Math.Min(1, MarksWidth / Math.Max(1, marks.Size.X)));
        Back.Active = snapper.CurrentPage > 0;
        Forward.Active = snapper.CurrentPage < count - 1;
        SwipeHint.Active = count > 1 && snapper.CurrentPage == 0;
    }
}
