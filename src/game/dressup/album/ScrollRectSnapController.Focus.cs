/*
 * Scales and greys the carousel's items by their distance from the middle. OnStart sets up the
 * items through Emphasise, and OnUpdate then refreshes just the current one and its neighbours.
 * ShrinkOthers settles the rest when a glide ends.
 */
namespace DressUp;

// How items grow and brighten as they near the middle.
public sealed partial class ScrollRectSnapController
{
    public float focusedElementScale = 1;
    public float unfocusedElementsScale = 0.5f;
    public bool shadeUnfocusedCharacters;

    /// <summary>The grey level of the items that are not in the middle.</summary>
    public float shadePercentage = 1;

    /// <summary>
    /// Indexed like listOfCharacters, so shading needs an image for each active child, in the same
    /// order.
    /// </summary>
    public Image[] shadeImages = [];

    private void EmphasiseAroundCurrent()
    {
        for (var item = Math.Max(0, currentCharacter - 1); item <= currentCharacter + 1 && item < listOfCharacters.Count; item++)
        {
            Emphasise(item, Math.Abs(SnapPointOf(item) - Position), shade: shadePercentage != unfocusedElementsScale);
        }
    }

    private void Emphasise(int item, float distance, bool shade = true)
    {
        var away = distance / Pitch;
        var scale = Math.Abs(float.Lerp(focusedElementScale, unfocusedElementsScale, away));
        // With scales 1 and 0.5, half a pitch away gives 0.75. At 1.5 pitches the lerp runs on to
        // 0.25, and the maximum holds it at 0.5.
        listOfCharacters[item].Scaled(Math.Max(unfocusedElementsScale, scale));
        if (shade && shadeUnfocusedCharacters)
        {
            var grey = Math.Abs(float.Lerp(1, shadePercentage, away));
            shadeImages[item].Color = new(grey, grey, grey, shadeImages[item].Alpha);
        }
    }

    private void ShrinkOthers()
    {
        foreach (var item in listOfCharacters.Where(item => item != listOfCharacters[currentCharacter]))
        {
            item.Scaled(unfocusedElementsScale);
        }
    }
}
