/// <summary>Slides a face mask down while it fades, then hides it, ready to be peeled again.</summary>
public sealed class MaskPeelOff : Component
{
    public SpriteRenderer maskSR = null!;
    public float moveDistance = 1.2f;
    public float duration = 0.6f;

    private Vector2 startPos;
    private Color startColor;

    public void PeelOffDown()
    {
        // Ends a peel still under way, or two routines would write the mask's position and colour
        // in the same frames.
        StopRoutines();
        Run(Peel(-Vector2.UnitY));
    }

    /// <summary>
    /// The resting place and colour are stored before the first peel, because Peel measures from
    /// them and puts them back at its end.
    /// </summary>
    protected override void OnCreate()
    {
        (startPos, startColor) = (maskSR.Node.LocalPosition, maskSR.Color);
        PeelOffDown();
    }

    private Steps Peel(Vector2 direction)
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / duration;
            // Halfway, at t = 0.5, share is 0.5: with the default distance the mask is 0.6 down
            // and half faded.
            var share = MathX.SmoothStep(t);
            maskSR.Node.LocalPosition = startPos + (direction * moveDistance * share);
            maskSR.Color = startColor.WithAlpha(1 - share);
            yield return Wait.NextFrame;
        }

        (maskSR.Node.LocalPosition, maskSR.Color) = (startPos, startColor);
        maskSR.Node.Hide();
    }
}
