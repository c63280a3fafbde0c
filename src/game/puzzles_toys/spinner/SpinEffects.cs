/*
 * Turns the spinner's speed into effects once the frame's updates have moved it. OnLateUpdate
 * eases a private share of full speed towards SpeedShare, and the opacities, the spark rate and
 * the needle follow that eased value, while direction and trailing angle use spinSpeed itself.
 * Copy repeats the skin's sprite, scale and angle each time, so a change of skin reaches the
 * shadow and the after-image too.
 */
namespace Quillory.Game.Toys;

/// <summary>Makes the spinner's speed something to see: an after-image, streaks, sparks and the dial's needle.</summary>
public sealed class SpinEffects : Component
{
    private const float LagSeconds = 0.014f;
    private const float NeedleSwing = 84;
    private const float MostSparksASecond = 40;

    private float share;

    public required FidgetSpinnerSimple2D Spinner { get; init; }

    public required SpriteRenderer Skin { get; init; }

    public required SpriteRenderer Shadow { get; init; }

    public required SpriteRenderer AfterImage { get; init; }

    public required Node Streaks { get; init; }

    public required ParticleSystem Sparks { get; init; }

    public required Node Needle { get; init; }

    protected override void OnLateUpdate()
    {
        if (PausePanelWork.instance.isPanelOpen)
        {
            // The early return skips the line that sets the rate, so without this the last rate
            // would stay in force behind the panel.
            Sparks.Rate = 0;
            return;
        }

        share = MathX.Lerp(share, Spinner.SpeedShare, 10 * Time.Delta);
        Copy(Shadow, lag: 0);
        // At 1080 degrees a second the image trails by 1080 * 0.014, about 15 degrees, and a
        // negative speed puts it on the other side.
        Copy(AfterImage, Spinner.spinSpeed * LagSeconds);
        AfterImage.Alpha = 0.4f * MathX.InverseLerp(0.1f, 0.4f, share);

        Streaks.Opacity = MathX.InverseLerp(0.05f, 0.5f, share);
        Streaks.Scale = new(Spinner.spinSpeed < 0 ? -1 : 1, 1);
        Streaks.LocalRotation = MathX.Repeat(Streaks.LocalRotation + (0.6f * Spinner.spinSpeed * Time.Delta), 360);
        Sparks.Rate = MostSparksASecond * MathX.InverseLerp(0.35f, 1, share);
        Needle.LocalRotation = float.Lerp(NeedleSwing, -NeedleSwing, share);
    }

    private void Copy(SpriteRenderer copy, float lag) =>
        (copy.Sprite, copy.Node.Scale, copy.Node.LocalRotation) = (Skin.Sprite, Skin.Node.Scale, Skin.Node.LocalRotation - lag);
}
