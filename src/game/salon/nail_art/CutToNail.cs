namespace NailGame;

/// <summary>
/// Cuts a nail's decorations, which are its children, to the shape of its image. A stencil is dear to draw, so there is
/// one only while a decoration overhangs the nail.
/// </summary>
public sealed class CutToNail : Component
{
    private const int RimPoints = 12;

    private Sprite? shape;
    private Texture? silhouette;

    protected override void OnLateUpdate()
    {
        var nail = Node.Require<Image>();
        if (nail.Sprite != shape)
        {
            (shape, silhouette) = (nail.Sprite, nail.Sprite?.ToTexture(0.25f));
        }

        var overhangs = false;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            overhangs |= Node[i].Require<Image>().Enabled && !LiesOnTheNail(Node[i]);
        }

        Node.Require<SortingGroup>().Stencil = overhangs ? nail : null;
    }

    // Decorations are roundish and nails convex, so a few points of the rim tell.
    private bool LiesOnTheNail(Node decoration)
    {
        var radius = decoration.Size.X * decoration.Scale.X / 2;
        for (var i = 0; i < RimPoints; i++)
        {
            if (!IsOnTheNail(decoration.LocalPosition + (MathX.Direction(360f * i / RimPoints) * radius)))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsOnTheNail(Vector2 point)
    {
        var share = (point - Node.Rect.Min) / Node.Size;
        return silhouette is not null && share is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            && silhouette[(int)(share.X * silhouette.Width), (int)(share.Y * silhouette.Height)].A > 0;
    }
}
