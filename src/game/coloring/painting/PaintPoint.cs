namespace Quillory.Hueloom;

/// <summary>A spot on the pen's path whose paint is still spreading until its timer reaches 1.</summary>
public record struct PaintPoint(Vector2 Hit, float timer = 0)
{
    public void Reset(Vector2 position) => (Hit, timer) = (position, 0);

    /// <summary>Moves the timer on by a frame; false once it had run out.</summary>
    public bool CanPaint()
    {
        if (timer >= 1)
        {
            return false;
        }

        timer += Time.Delta / CalculatorHit.timerOffset;
        return true;
    }
}
