namespace Quillory.Hueloom;

/// <summary>The second phase: the areas are coloured one at a time, and at the end compared with their correct colours.</summary>
public sealed partial class PaintColors : DrawingBase
{
    private const float FramingSeconds = 0.75f;
    private const float AreaFramingSeconds = 0.6f;

    public Node pen = null!;

    /// <summary>Sounds while it is active.</summary>
    public Node AudioObj = null!;
    public PaintArea[] PaintAreas = [];
    public bool changeCamera;
    public float orthographicSize;
    public bool changeCamPos;
    public Vector2 camPos;

    /// <summary>Tablets zoom to the size plus <see cref="offset"/>.</summary>
    public bool ChangeForTab;
    public float offset;
    public List<Color> correctColors = [];

    /// <summary>Every pick, also those that were undone.</summary>
    public List<Color> selectedColors = [];

    /// <summary>The result view places the finished picture as the next two say.</summary>
    public bool changeRawPosition;
    public float rawScale;
    public Vector2 targetRawPosition;

    /// <summary>The current area; -1 before the first opens.</summary>
    public int index = -1;

    private int wrongColors;

    public static PaintColors? instance { get => field.Alive(); private set; }

    /// <summary>The current area, or the first while there is none.</summary>
    public PaintArea SelectedArea
    {
        get
        {
            var inRange = index >= 0 && index < PaintAreas.Length;
            var area = PaintAreas[inRange ? index : 0];
            if (Node.ActiveInHierarchy && inRange)
            {
                Level.maxRatio = area.maxRatio;
            }
            else if (Node.ActiveInHierarchy)
            {
                Level.currentMesh = area.Mesh;
            }

            return area;
        }
    }

    public bool hasCompleted => index >= PaintAreas.Length - 1;

    public PenControl penController => Level.PenController;

    public override void Initilize()
    {
        foreach (var area in PaintAreas)
        {
            area.SetOpen(false);
            if (!Level.IsGalleryPicture)
            {
                area.SetActiveIndicator(false);
            }
        }

        LoadArea();
    }

    /// <summary>Opens the next area. On a gallery picture the UI has chosen it already.</summary>
    public void LoadArea()
    {
        if (!Level.IsGalleryPicture)
        {
            CloseArea();
        }

        if (index < PaintAreas.Length)
        {
            Log.Info("LoadArea");
            FrameGalleryArea();
            OpenArea();
        }
    }

    /// <summary>Opens the current area for a newly picked colour.</summary>
    public void ResetPen()
    {
        if (index < PaintAreas.Length)
        {
            Log.Info("ResetPen");
            OpenArea();
        }
    }

    /// <summary>Closes the finished area and points out the next.</summary>
    public void DisableCompletedItems()
    {
        CloseArea();
        FrameGalleryArea();
        SelectedArea.SetActiveIndicator(true);
    }

    public void SetSelectedColor(Color color) => selectedColors.Add(color);

    public void FillColor() => Fill(UIManager.Instance.selectedColor);

    public void FillColor1() => Fill(Color.White);

    /// <summary>Gives the current area the colour that it had when the gallery picture was left.</summary>
    public void AutoFill(int x)
    {
        Log.Info($"AutoFill{x}");
        if (Level.currentCharacter!.canScaleInGallery)
        {
            SelectedArea.paintableMeshTexture.Color = correctColors[x];
        }

        SelectedArea.Node.Show();
    }

    /// <summary>Counts the areas that ended up in another colour than their correct one.</summary>
    public void checkColors()
    {
        wrongColors = 0;
        for (var i = 0; i < correctColors.Count; i++)
        {
            if (PaintAreas[i].paintFill.Color != correctColors[i])
            {
                Log.Info($"Causing error at index: {i}");
                wrongColors++;
            }
        }
    }

    public int GetAccuracy() => wrongColors == 0 ? 100 : 100 - (wrongColors * (100 / correctColors.Count));

    protected override void OnStart() => instance = this;

    protected override void OnEnable()
    {
        if (ChangeForTab ? ResCheck.instance?.resType == ResType.tab : changeCamera)
        {
            var size = orthographicSize + (ChangeForTab ? offset : 0);
            Level.mainCamera.TweenSize(size, FramingSeconds).Ease(Ease.Linear);
            Level.penCamera.TweenSize(size, FramingSeconds).Ease(Ease.Linear);
        }

        if (changeCamPos)
        {
            Level.Pan(camPos, FramingSeconds);
        }
    }

    private void OpenArea()
    {
        SelectedArea.Node.Show();
        SelectedArea.SetOpen(true);
        penController.PaintSphere.Scale = SelectedArea.BrushScale;
        penController.Animations.RevealPen(true, start: false);
        penController.Animations.MovePen(SelectedArea.MidPoint.Position, start: false);
    }

    private void CloseArea()
    {
        SelectedArea.SetOpen(false);
        SelectedArea.onComplete?.Invoke();
        index++;
    }

    private void FrameGalleryArea()
    {
        if (Level.IsGalleryPicture)
        {
            SelectedArea.SetPos(AreaFramingSeconds);
        }
    }

    private void Fill(Color color)
    {
        // Stamps that are still spreading would land on top of the fill.
        penController.SmoothPaint.InstantPaint();
        SelectedArea.paintFill.Color = color;
        SelectedArea.paintFill.Fill();
    }
}
