/*
 * Turns the content's position into a current item and glides the content so that an item rests in
 * the middle. OnStart measures the grid and fills snapPositions, which the later steps rely on. In
 * each frame OnUpdate works out the current item from the position, rescales the items around it
 * and moves any glide on. The buttons and SetLerpPositionToClosestSnapPoint only set a target
 * through LerpTo; MoveOn does the moving.
 */
namespace DressUp;

/// <summary>
/// A carousel, on the centred content of a scroll view that carries a grid layout. The item in the middle is the
/// largest and brightest, and two buttons step from item to item.
/// </summary>
public sealed partial class ScrollRectSnapController : Component
{
    public float cellSizeX;
    public float cellSizeY;
    public float spacing;

    /// <summary>The share of the remaining way that a step covers in each frame.</summary>
    public float lerpingSpeed = 0.1f;

    public bool horizontalList = true;
    public Button backwardButton = null!;
    public Button forwardButton = null!;

    private const float StepPause = 0.4f;

    private static readonly Color Faded = Color.White.WithAlpha(0.3f);

    private readonly List<float> snapPositions = [];
    private List<Node> listOfCharacters = [];
    private ScrollView scrollView = null!;
    private float currentCharCheckTemp;
    private Vector2 newLerpPosition;
    private bool lerping;
    private bool buttonPressed;

    public int currentCharacter { get; private set; }

    public bool holdingRect { get; private set; }

    /// <summary>From one item to the next.</summary>
    private float Pitch => (horizontalList ? cellSizeX : cellSizeY) + spacing;

    private float Position => horizontalList ? Node.AnchoredPosition.X : Node.AnchoredPosition.Y;

    public void BackwardButtonPressed() => StepTo(currentCharacter - 1);

    public void ForwardButtonPressed() => StepTo(currentCharacter + 1);

    /// <summary>
    /// Does nothing when the content lies more than about half a pitch past either end, as no item
    /// is found there.
    /// </summary>
    public void SetLerpPositionToClosestSnapPoint()
    {
        if (ItemAtPosition() is { } item)
        {
            LerpTo(item);
        }
    }

    protected override void OnStart()
    {
        var grid = Node.Require<GridLayout>();
        var axis = horizontalList ? Vector2.UnitX : Vector2.UnitY;
        // Values already set on the grid win over the fields. The result is copied back, because
        // Pitch and the snap points are computed from the fields.
        grid.CellSize = grid.CellSize == default ? new(cellSizeX, cellSizeY) : grid.CellSize;
        (cellSizeX, cellSizeY) = (grid.CellSize.X, grid.CellSize.Y);
        grid.Spacing = grid.Spacing == default ? axis * spacing : grid.Spacing;
        spacing = Vector2.Dot(grid.Spacing, axis) is not 0 and var given ? given : spacing;
        grid.Columns = horizontalList ? 0 : 1;
        grid.Arrange();

        Node.Parent!.Size = grid.CellSize;
        scrollView = Node.GetInParents<ScrollView>()!;
        (scrollView.Horizontal, scrollView.Vertical) = (horizontalList, !horizontalList);

        listOfCharacters = [.. Node.Children.Where(child => child.Active)];
        currentCharCheckTemp = Pitch / 2;
        var length = (listOfCharacters.Count * Pitch) - spacing;
        Node.Size = horizontalList ? Node.Size.WithX(length) : Node.Size.WithY(length);
        // Starts at the first item's end, beyond its snap point if there are several items.
        // ItemAtPosition may find nothing there, which leaves currentCharacter at 0.
        Node.AnchoredPosition = Along((length - (2 * spacing)) * (horizontalList ? 1 : -1));
        for (var item = 0; item < listOfCharacters.Count; item++)
        {
            // Five items of 200 with spacing 20 have pitch 220 and length 1080, so the points are
            // 440, 220, 0, -220 and -440.
            snapPositions.Add(((length - (Pitch - spacing)) / 2) - (item * Pitch));
            Emphasise(item, distance: item == 0 ? 0 : Pitch);
        }
    }

    protected override void OnUpdate()
    {
        // Without items there is no first or last snap point to compare with below.
        if (snapPositions.Count == 0)
        {
            return;
        }

        holdingRect = Input.Held && (holdingRect || !buttonPressed);
        // A finger on the content moves the target along with it, so a running glide ends instead
        // of pulling against the drag. During a step's pause the target is left alone.
        if (Input.Held && !buttonPressed)
        {
            newLerpPosition = Node.AnchoredPosition;
        }

        // The position decides, so after a button step this returns to the old item until the
        // glide is about half way. Between windows or past the ends, the last item stays.
        currentCharacter = ItemAtPosition() ?? currentCharacter;
        EmphasiseAroundCurrent();
        if (lerping)
        {
            MoveOn();
        }

        var margin = Math.Abs(spacing) / 2;
        // Half the spacing is tolerated at the ends: with a last point of -440 and spacing 20, the
        // button goes off at -430. The buttons swap roles in a column, where item 0 has the lowest
        // point.
        SetUsable(horizontalList ? forwardButton : backwardButton, Position > snapPositions[^1] + margin);
        SetUsable(horizontalList ? backwardButton : forwardButton, Position < snapPositions[0] - margin);
    }

    private static void SetUsable(Button button, bool usable)
    {
        button.Interactable = usable;
        button.Node.Require<Image>().Color = usable ? Color.White : Faded;
    }

    private Vector2 Along(float position) =>
        horizontalList ? Node.AnchoredPosition.WithX(position) : Node.AnchoredPosition.WithY(position);

    /// <summary>A column runs down while y runs up, so there the snap points are in the opposite order to the items.</summary>
    private float SnapPointOf(int item) => snapPositions[horizontalList ? item : snapPositions.Count - 1 - item];

    private int? ItemAtPosition()
    {
        for (var point = 0; point < snapPositions.Count; point++)
        {
            var offset = Position - snapPositions[point];
            // The extra 1 makes neighbouring windows overlap, so rounding leaves no gap. With
            // points 440 and 220, position 330 fits both and the first one checked, 440, wins.
            if (offset > -currentCharCheckTemp - 1 && offset <= currentCharCheckTemp)
            {
                return horizontalList ? point : snapPositions.Count - 1 - point;
            }
        }

        return null;
    }

    private void StepTo(int item)
    {
        // Presses during the pause after a step are dropped, as are steps past either end.
        if (!buttonPressed && item >= 0 && item < listOfCharacters.Count)
        {
            currentCharacter = item;
            LerpTo(item);
            buttonPressed = true;
            CallLater(() => buttonPressed = false, StepPause);
        }
    }

    private void LerpTo(int item) => (newLerpPosition, lerping) = (Along(SnapPointOf(item)), true);

    private void MoveOn()
    {
        Node.AnchoredPosition = MathX.Lerp(Node.AnchoredPosition, newLerpPosition, lerpingSpeed);
        // Covering a share of the way never quite arrives, so the last unit is jumped. The scroll
        // view is stopped too, or leftover speed could carry the content off the point.
        if (Vector2.Distance(Node.AnchoredPosition, newLerpPosition) < 1)
        {
            Node.AnchoredPosition = newLerpPosition;
            scrollView.StopMovement();
            lerping = false;
            ShrinkOthers();
        }
    }
}
