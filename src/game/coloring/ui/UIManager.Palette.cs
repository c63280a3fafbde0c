namespace Quillory.Hueloom;

// The palette of three colours. Its routines run on the level manager, so that they end with the scene.
public sealed partial class UIManager
{
    /// <param name="start">The picture has only just opened.</param>
    /// <param name="del1">Seconds before moving on to the next area.</param>
    /// <param name="del2">Further seconds before its colour can be picked.</param>
    public void OpenColorsPallet(bool start, float del1, float del2)
    {
        Log.Info("Causing In OpenColorsPallet");
        BlockUndo();
        if (!start)
        {
            Level.PenController.Animations.RevealPen(false, start: false);
        }

        if (Level.IsGalleryPicture)
        {
            if (start)
            {
                ResumeGalleryPicture();
            }

            Log.Info($"Causing In OpenColorsPallet After Delay Gallery Character{Painting.index}");
            Painting.index = Math.Max(Painting.index, 0);
        }

        LogOpening();
        Level.Run(Level.IsGalleryPicture ? GalleryDelayAction(del1, del2) : OpenColorsPalletDelayAction(del1, del2));
    }

    public void DelayAdCall() => OpenColorsPallet(start: false, 0.5f, 1);

    /// <summary>Brings the palette back after an undo.</summary>
    public void OpenColorsPalletBackCall(bool start)
    {
        ColorsPallet.Hide();
        CompleteBtn.Node.Hide();
        undoInProcess = true;
        if (!start)
        {
            Level.PenController.Animations.RevealPen(false, start: false);
        }

        LogOpening();
        Level.Run(OpenColorsPalletBackCallDelayAction());
    }

    public void BlockUndo()
    {
        if (UndoBtn != null)
        {
            Log.Info("Undo Masla");
            canUndo = true;
        }
    }

    public void DelayUndoAgain()
    {
        Log.Info("Undo Masla Delay");
        canUndo = false;
    }

    /// <summary>Deals the area's colours to the buttons: in their stored order on the first level, shuffled on the others.</summary>
    public void UpdateColors()
    {
        Log.Info("Causing In UpdateColors");
        for (var i = 0; i < ColorBtns.Length; i++)
        {
            var k = i;
            if (Saved.Position != 0)
            {
                k = GetUniqueRandomInteger();
                Log.Info($"Random Index: {k}");
            }

            ColorSwatches[i].Color = Painting.SelectedArea.colors[k];
        }
    }

    public int GetUniqueRandomInteger()
    {
        if (availableNumbers.Count == 0)
        {
            InitializeNumbers();
        }

        var number = Rng.Pick(availableNumbers);
        availableNumbers.Remove(number);
        return number;
    }

    public void InitializeNumbers() => Shuffle(availableNumbers = [.. Enumerable.Range(0, maxUniqueValues)]);

    public void Shuffle(List<int> numbers)
    {
        for (var i = 0; i < numbers.Count; i++)
        {
            var other = Rng.Range(0, numbers.Count);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }
    }

    /// <summary>A colour button.</summary>
    public void SelectColor(int index)
    {
        SelectColor(ColorSwatches[index].Color);
        Level.handOnStart?.Hide();
    }

    public void SelectColor(Color color)
    {
        SoundManager.instance.PlayColorBtn(SoundManager.ColorPicked, 1);
        if (!Level.IsGalleryPicture)
        {
            Log.Info("Set Indication False");
            Painting.SelectedArea.SetActiveIndicator(false);
        }

        selectedColor = _brushColor = color;
        Log.Info($"Color is Selected : {color.ToHex()}");
        Level.PenController.SmoothPaint.InstantPaint();
        if (oneTime)
        {
            Painting.ResetPen();
        }
        else
        {
            Level.PenController.SwitchToPainting();
        }

        Level.PenController.SetColor(color);
        Painting.SetSelectedColor(color);
        ColorsPallet.Hide();
    }

    /// <summary>The gallery's routine, with both delays counted from its start.</summary>
    public Steps HandleDelayedActions(float del1, float del2) => GalleryDelayAction(del1, del2 - del1);

    private static void LogOpening()
    {
        Log.Info("Causing In OpenColorsPallet");
        Log.Info($"Caising Error: {Level.IsGalleryPicture}");
    }

    private static void ResumeGalleryPicture()
    {
        var record = Saved.OpenGalleryPicture;
        Log.Info($"Fill Image: {record.FilledAreas}");
        if (!record.HasProgress || !Level.currentCharacter!.canScaleInGallery)
        {
            return;
        }

        Log.Info("Has Key");
        Log.Info($"Index: {record.FilledAreas}");

        // Whatever is stored, an area must be left to colour.
        var filled = Math.Min(record.FilledAreas, Painting.PaintAreas.Length - 1);
        for (Painting.index = 0; Painting.index < filled; Painting.index++)
        {
            Log.Info("In For");
            Painting.AutoFill(Painting.index);
        }
    }

    private Steps OpenColorsPalletDelayAction(float del1, float del2)
    {
        yield return Wait.Seconds(del1);
        Log.Info("Causing In OpenColorsPallet After Delay");
        LeaveFinishedArea();
        UpdateColors();
        yield return Wait.Seconds(del2);
        Log.Info("Causing In UpdateColors In one Second Delay");
        ReadyCompleteButton();
        ShowPalette();
        yield return Wait.Seconds(1.2f);
        Log.Info("Undo Masla Invoke Call OpenColorsPallet");

        // A quick hand may have finished this area too by now, which has blocked undo anew.
        if (canPress)
        {
            DelayUndoAgain();
        }
    }

    private Steps GalleryDelayAction(float del1, float del2)
    {
        yield return Wait.Seconds(del1);
        LeaveFinishedArea();
        yield return Wait.Seconds(del2);
        Log.Info($"LevelManager.Instance.currentCharacter.paintAreas.index{Painting.index}");
        SelectColor(Painting.correctColors[Painting.index]);
        ReadyCompleteButton();
    }

    private Steps OpenColorsPalletBackCallDelayAction()
    {
        yield return Wait.Seconds(0.45f);
        Log.Info("Causing In UpdateColors In one Second Delay");
        ShowPalette();
        undoInProcess = false;
        yield return Wait.Seconds(0.5f);
        DelayUndoAgain();
    }

    /// <summary>
    /// Opens the palette, with the hand on the pot of the colour that the model shows: at once on the first level,
    /// and on the others once the child hesitates.
    /// </summary>
    private void ShowPalette()
    {
        ColorsPallet.Show();
        if (PotHint is null)
        {
            return;
        }

        var pot = Array.FindIndex(ColorSwatches, swatch => swatch.Color == Painting.SelectedArea.colors[0]);
        PotHint.Tap(new Spot(ColorBtns[Math.Max(pot, 0)].Node, new(0, 50)));
        if (Saved.ShownLevel > 1)
        {
            PotHint.Progressed();
        }
    }

    private void LeaveFinishedArea()
    {
        if (oneTime)
        {
            Painting.DisableCompletedItems();
        }
    }

    private void ReadyCompleteButton()
    {
        canPress = CompleteBtn.Interactable = true;
        CompleteBtn.Node.Hide();
    }
}
