/*
 * Builds tweens for single properties by handing Tween.To a getter and a setter. Constructing a
 * tween registers it with the current runtime's runner, so the call alone is enough to make it
 * play. The getter runs once, when the tween starts after any delay; the setter then runs at each
 * update with a value interpolated from that start. The object passed first owns the tween:
 * KillTweens and IsTweening find it by that reference, and it stops playing once that object is
 * destroyed.
 */
namespace Quillory.Engine;

/// <summary>The everyday tweens. Each takes where to end and how many seconds to take.</summary>
public static partial class Tweens
{
    /// <summary>
    /// A second move does not replace the first: both write the position at each update, and the
    /// one made later has the last word.
    /// </summary>
    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Position, at => node.Position = at, to, seconds);

    /// <summary>
    /// The setter reads the position afresh and changes only X, so a TweenMoveY or other change to
    /// Y can run at the same time. Capturing the whole position at the start would undo it.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Position.X, x => node.Position = node.Position.WithX(x), to, seconds);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position.WithY(y), to, seconds);

    public static Tween TweenZ(this Node node, float to, float seconds) => Tween.To(node, () => node.Z, z => node.Z = z, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, at => node.LocalPosition = at, to, seconds);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, seconds);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds);

    public static Tween TweenAnchored(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, at => node.AnchoredPosition = at, to, seconds);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), to, seconds);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), to, seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Scale, scale => node.Scale = scale, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Size, size => node.Size = size, to, seconds);

    /// <summary>Turns to a local angle through every degree between, so 0 to 720 is two whole turns.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalRotation, angle => node.LocalRotation = angle, to, seconds);

    /// <summary>Fades the node with all under it.</summary>
    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Opacity, opacity => node.Opacity = opacity, to, seconds);

    /// <summary>
    /// The clamp matters for curves that overshoot: a fade from 0 to 1 with OutBack reaches about
    /// 1.088 halfway. The renderer owns this tween, so asking its node whether it is tweening does
    /// not count it.
    /// </summary>
    public static Tween TweenFade(this Renderer renderer, float to, float seconds) =>
        Tween.To(renderer, () => renderer.Alpha, alpha => renderer.Alpha = MathX.Clamp01(alpha), to, seconds);

    public static Tween TweenColor(this Renderer renderer, Color to, float seconds) =>
        Tween.To(renderer, () => renderer.Color, color => renderer.Color = color, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);

    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tween.To(camera, () => camera.Size, size => camera.Size = size, to, seconds);

    /// <summary>Stops the tweens of this node, or of this component; a node's do not include those of its components.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        Runtime.Current.Tweens.Of(target).ForEach(tween => tween.Kill(complete));

    /// <summary>Stops every tween where it is.</summary>
    public static void KillAll() => Runtime.Current.Tweens.Of(null).ForEach(tween => tween.Kill());

    /// <summary>
    /// A paused tween still counts, and so does one waiting out its delay, since both are playing
    /// until they end or are killed. A step inside a sequence does not count for its own target.
    /// </summary>
    public static bool IsTweening(this SceneObject target) => Runtime.Current.Tweens.Of(target).Count > 0;

    /// <summary>Every tween that is playing.</summary>
    public static IReadOnlyList<Tween> Playing => Runtime.Current.Tweens.Of(null);
}
