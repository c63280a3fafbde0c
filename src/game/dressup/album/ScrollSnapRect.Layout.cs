/*
 * Places the pages in a row or column around the container's centre and records where the
 * container must be to show each one. Refresh calls LayOutPages first and FindMarks after it,
 * since both depend on the page count. Mark then moves the selected look from one mark to another,
 * and does nothing visible when no usable marks were found.
 */
namespace DressUp;

// Where the pages lie, and the row of marks that shows which one is open.
public sealed partial class ScrollSnapRect
{
    public Sprite? unselectedPage;
    public Sprite? selectedPage;

    /// <summary>Holds one mark for each page.</summary>
    public Node? pageSelectionIcons;

    private const float WideScreen = 1.8f;

    // Where the container is when each page is in view.
    private readonly List<Vector2> pagePositions = [];
    private readonly List<Image?> marks = [];
    private int _fastSwipeThresholdMaxLimit;
    private int markedPage = -1;

    private void LayOutPages()
    {
        var length = _fastSwipeThresholdMaxLimit = _horizontal ? PageWidth() : (int)Node.Size.Y;
        var total = _pageCount * length;
        Container.Size = _horizontal ? new(total, 0) : new(0, total);
        pagePositions.Clear();
        for (var page = 0; page < _pageCount; page++)
        {
            // All of this is integer arithmetic. Three pages of length 1000 lie at -1425, -425 and
            // 575, the shift being 1000 / 200 * 15 = 75.
            Container[page].AnchoredPosition = _horizontal
                ? new((page * length) + (length / 200 * 15) - (total / 2), 0)
                : new(0, (total / 2) - (length / 2) - (page * length));
            pagePositions.Add(-Container[page].AnchoredPosition);
        }
    }

    private int PageWidth()
    {
        var width = (int)Node.Size.X;
        if (Screen.Size.X / Screen.Size.Y > WideScreen)
        {
            Log.Info($"Width = {width}");
            // A width of 2000 with divisor 2 gives 500 + 1000 = 1500; divisor 1 keeps an even
            // width. The divisor must not be 0.
            width = (width / 2 / Width_Devide_Value) + (width / 2);
            Log.Info($"Width = {width}");
        }

        return width;
    }

    private void FindMarks()
    {
        // Clears the old mark while the list still holds it, and forgets the marked page.
        // Otherwise Mark would skip a page with the same number after a refresh.
        Mark(-1);
        marks.Clear();
        if (unselectedPage is null || selectedPage is null)
        {
            return;
        }

        if (pageSelectionIcons?.Children.Count != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        foreach (var icon in pageSelectionIcons.Children)
        {
            // A missing image is added as null, so that the list index still equals the page
            // number.
            marks.Add(icon.Get<Image>());
            if (marks[^1] is null)
            {
                Log.Warning($"Page selection icon at position {icon.SiblingIndex} is missing Image component");
            }
        }
    }

    private void Mark(int page)
    {
        if (page != markedPage)
        {
            ShowMark(markedPage, unselectedPage);
            ShowMark(markedPage = page, selectedPage);
        }
    }

    private void ShowMark(int page, Sprite? look)
    {
        // Page -1, or a page without a mark, yields null and is skipped.
        if (marks.ElementAtOrDefault(page) is { } mark)
        {
            mark.Sprite = look;
            mark.SetNativeSize();
        }
    }
}
