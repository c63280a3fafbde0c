/*
 * Keeps a current page and glides the scroll view's container to that page's recorded position.
 * LerpToPage picks the page and starts the glide, OnUpdate carries it out, and SetPage jumps there
 * at once. A drag stops the glide, and its end chooses the next page by speed and distance or by
 * nearness. Whoever adds or removes pages must call Refresh, as AlbumPager does, because the count
 * and positions are not read anew in each frame.
 */
namespace DressUp;

/// <summary>Lays out the children of its node's scroll view as pages, and brings the view to rest on one of them.</summary>
public sealed partial class ScrollSnapRect : Component, IDragHandler
{
    public int startingPage;

    /// <summary>A drag that is quicker than this and longer than the distance below turns exactly one page.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;

    /// <summary>A swipe hint, shown while the view is at rest.</summary>
    public Node? Hand_Indication;

    /// <summary>Narrows the pages on wide screens.</summary>
    public int Width_Devide_Value = 1;

    private const string CategoryKey = "LastPlayed_Category";
    private const float ArrivedDistanceSquared = 0.25f;

    // The categories of the first four pages.
    private static readonly string[] Categories = ["Party", "Casual", "Fantasy", "Sports"];

    private ScrollView scrollView = null!;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool lerping;
    private bool dragging;
    private float dragStartTime;
    private Vector2 dragStartPosition;

    public int PageCount => _pageCount;

    public int CurrentPage => _currentPage;

    private Node Container => scrollView.Content;

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    public void SetPage(int page)
    {
        // Reuses the clamping, then cancels the glide that it started. With no pages the container
        // goes to zero.
        LerpToPage(page);
        lerping = false;
        Container.AnchoredPosition = pagePositions.ElementAtOrDefault(_currentPage);
    }

    public void LerpToPage(int page)
    {
        // Callers may pass a page outside the range: with four pages, 4 becomes 3 and -1 becomes
        // 0. Without pages no glide starts, so OnUpdate does not index an empty list.
        _currentPage = Math.Clamp(page, 0, Math.Max(0, _pageCount - 1));
        lerping = _pageCount > 0;
    }

    public int GetNearestPage()
    {
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var page = 0; page < _pageCount; page++)
        {
            var distance = Vector2.DistanceSquared(Container.AnchoredPosition, pagePositions[page]);
            // On a tie the earlier page wins, and without pages the current one is returned.
            if (distance < least)
            {
                (nearest, least) = (page, distance);
            }
        }

        return nearest;
    }

    /// <summary>Lays the pages out again after some were added or removed, staying on the current one as far as possible.</summary>
    public void Refresh()
    {
        // The order matters: the layout needs the count, and SetPage needs the new positions. If
        // the last of four pages was open and one is removed, page 3 becomes 2. AlbumPager
        // compares the page before and after to choose the side from which the neighbour slides
        // in.
        _pageCount = Container.Children.Count;
        LayOutPages();
        SetPage(_currentPage);
        FindMarks();
        Mark(_currentPage);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        dragging = lerping = false;
        Hand_Indication?.Hide();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Hand_Indication?.Hide();
        // The first drag event only records the start. Later ones move the mark, while
        // _currentPage keeps the page that the drag began on.
        if (dragging)
        {
            Mark(GetNearestPage());
        }
        else
        {
            (dragging, dragStartTime, dragStartPosition) = (true, Time.UnscaledNow, Container.AnchoredPosition);
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        var moved = Container.AnchoredPosition - dragStartPosition;
        // Content dragged left or up counts as forward. In a row, -150 in 0.2 seconds turns to the
        // next page; the same move in 0.5 seconds settles on the nearest.
        var forward = _horizontal ? -moved.X : moved.Y;
        var isFlick = Time.UnscaledNow - dragStartTime < fastSwipeThresholdTime
            && Math.Abs(forward) > fastSwipeThresholdDistance && Math.Abs(forward) < _fastSwipeThresholdMaxLimit;
        LerpToPage(isFlick ? _currentPage + Math.Sign(forward) : GetNearestPage());
        dragging = false;
    }

    protected override void OnCreate() => scrollView = Node.Require<ScrollView>();

    protected override void OnStart()
    {
        if (scrollView.Horizontal == scrollView.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        _horizontal = scrollView.Horizontal || !scrollView.Vertical;
        // The saved category overrides any startingPage set before: "Fantasy" opens page 2, and an
        // unknown or missing one gives -1, raised to 0. Refresh then clamps it to the pages
        // present.
        _currentPage = startingPage = Math.Max(0, Array.IndexOf(Categories, Prefs.GetString(CategoryKey)));
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (!lerping)
        {
            return;
        }

        var target = pagePositions[_currentPage];
        Container.AnchoredPosition = MathX.Lerp(Container.AnchoredPosition, target, decelerationRate * Time.Delta);
        // Within half a unit, 0.25 being its square, the view jumps to the exact position and the
        // glide ends.
        if (Vector2.DistanceSquared(Container.AnchoredPosition, target) < ArrivedDistanceSquared)
        {
            SetPage(_currentPage);
            scrollView.StopMovement();
            Hand_Indication?.Show();
        }

        // The mark follows the nearest page, not the target, so it changes as the view passes the
        // midpoint.
        Mark(GetNearestPage());
    }
}
