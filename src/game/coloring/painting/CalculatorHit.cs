using Quillory.Services;

namespace Quillory.Hueloom;

/// <summary>Lays points along the pen's path and stamps each with a growing brush, so that paint spreads out behind the pen.</summary>
public sealed class CalculatorHit : Component
{
    /// <summary>Seconds that a point keeps growing.</summary>
    public static float timerOffset = 0.5f;

    private static readonly Vector2 MinMaxRadius = new(0.035f, 0.065f);

    public Ease ScaleAnim = Ease.OutQuint;

    /// <summary>Into how many frames' worth one pass over the points is split, roughly.</summary>
    public float divider = 0.5f;

    // The passes under way. They are plain values, because a new one begins in every frame.
    private readonly List<Pass> passes = [];
    private PaintPoint[] Points = [];
    private PaintSphere PaintSphere = null!;
    private Vector2 OldHit;
    private int index;
    private int dynamicLength;

    public float MinHitDistance { get; private set; }

    /// <summary>How many points the ring holds.</summary>
    public int Length { get; private set; }

    public ReadOnlySpan<PaintPoint> Laid => Points.AsSpan(0, dynamicLength);

    public void KeepPainting()
    {
        var here = Node.Position;
        var count = SwipePad.Pressed ? (int)MathF.Ceiling(Vector2.Distance(here, OldHit) / MinHitDistance) : 0;
        for (var i = 0; i < count; i++)
        {
            Points[index++].Reset(Vector2.Lerp(OldHit, here, (float)i / count));
            dynamicLength = Math.Max(dynamicLength, index);
            index %= Length;
        }

        OldHit = here;
        passes.Add(new Pass(Next: 0, Parts: (int)MathF.Ceiling(dynamicLength / divider)));
    }

    /// <summary>The next stroke starts where the pen is now.</summary>
    public void ResetHitPoint() => OldHit = Node.Position;

    /// <summary>Ends the spreading of all points at once.</summary>
    public void InstantPaint()
    {
        for (var i = 0; i < dynamicLength; i++)
        {
            Points[i].timer = 1;
        }
    }

    protected override void OnCreate()
    {
        AdjustSettingsBasedOnDevice();
        Points = new PaintPoint[Length];
        PaintSphere = Node.Require<PaintSphere>();
        Log.Info($"Lenght Calculated: {Length}");
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < passes.Count; i++)
        {
            if (UpDateNew(passes[i]) is { } rest)
            {
                passes[i] = rest;
            }
            else
            {
                passes.RemoveAt(i--);
            }
        }
    }

    /// <summary>Stamps one frame's share of a pass, and returns what is left of it.</summary>
    private Pass? UpDateNew(Pass pass)
    {
        for (var i = pass.Next; i < dynamicLength; i++)
        {
            if (Points[i].CanPaint())
            {
                PaintSphere.Radius = MathX.Lerp(MinMaxRadius.X, MinMaxRadius.Y, ScaleAnim.At(Points[i].timer));
                PaintSphere.Stamp(Points[i].Hit);
            }

            if (pass.Parts > 0 && i % pass.Parts == 0)
            {
                return pass with { Next = i + 1 };
            }
        }

        return null;
    }

    private void AdjustSettingsBasedOnDevice()
    {
        var (memory, frequency, cores) =
            (Outside.Device.SystemMemoryMb, Outside.Device.ProcessorFrequencyMhz, Outside.Device.ProcessorCount);
        var power = frequency * cores;
        var factor = (MathX.InverseLerp(1024, 16384, memory) + MathX.InverseLerp(2000, 30000, power)) / 2;
        Log.Info($"Performance Factor: {factor}");
        (MinHitDistance, Length, timerOffset) = factor >= 0.5f
            ? (0.05f - (0.03f * factor), (int)(10 + (90 * factor)), 1f)
            : (0.05f + (0.02f * factor), (int)(10 + (40 * factor)), 0.5f);
        Log.Info($"Device RAM: {memory}MB, Processor Frequency: {frequency}MHz, Core Count: {cores}, Total Processor Power: {power}");
        Log.Info($"Assigned Length: {Length}, MinHitDistance: {MinHitDistance}");
    }

    private readonly record struct Pass(int Next, int Parts);
}
