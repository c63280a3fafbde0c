namespace Quillory.Hueloom;

// Undoing one step of the colouring.
public sealed partial class PaintColors
{
    /// <summary>False when there was nothing left to undo here, and the outlines are the current phase again.</summary>
    public bool LoadArea1()
    {
        var ui = UIManager.Instance;
        var isUntouched = ui.percentageCalculator.Ratio == 0;
        if (index < 0 || (index == 0 && isUntouched && PaintAreas.Length > 1))
        {
            Log.Info($"Undo back to the outlines from area {index}");
            BackToBeforeFirstArea();
            ReturnToOutlines();
            return false;
        }

        ui.OpenColorsPalletBackCall(start: false);
        if (index > 0 && isUntouched)
        {
            Log.Info($"Undo back to the area before {index}");
            HideDecorationsOf(SelectedArea);
            SelectedArea.SetActiveIndicator(false);
            SelectedArea.SetValues1();
            index--;
            SelectedArea.SetOpen(true);

            // The palette on offer belonged to the area that was left.
            ui.UpdateColors();
        }
        else if (index == 0)
        {
            Log.Info($"Undo the paint of the first area, {index}");
            BackToBeforeFirstArea();
        }
        else
        {
            Log.Info($"Undo the paint of area {index}");
        }

        FillColor1();
        SelectedArea.SetActiveIndicator(true);
        return true;
    }

    private static void HideDecorationsOf(PaintArea area)
    {
        if (area.HasListeners)
        {
            ObjectGroupingManager.Instance.NextBack();
        }
    }

    /// <summary>The next pick then opens the first area anew.</summary>
    private void BackToBeforeFirstArea() => (index, UIManager.Instance.oneTime) = (-1, false);

    private void ReturnToOutlines()
    {
        HideDecorationsOf(PaintAreas[0]);
        UIManager.Instance.ColorsPallet.Hide();
        Level.currentCharacter!.StopPainting();
        penController.Animations.RevealPen1(true, start: false);
        penController.SetColor(Color.Black);
        penController.InitializeAgain();
        penController.horizontalAnimation.Play(PenControl.ResetState);
    }
}
