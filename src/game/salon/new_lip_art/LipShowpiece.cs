using Main;

namespace Quillory.Salon;

/// <summary>How both lip-art games end: a copy of the face goes into the completion panel's frame, and the panel opens.</summary>
public static class LipShowpiece
{
    private const int Order = 7;

    public static void Present(Node lips, Node container, float scale, float height)
    {
        var copy = lips.Clone(container).Scaled(scale);
        copy.Add(new SortingGroup { SortingLayer = SortingLayer.Canvas, SortingOrder = Order });
        foreach (var layer in copy.Children.Prepend(copy))
        {
            layer.Get<SpriteRenderer>()?.Masking = Masking.Inside;
        }

        copy.TweenLocalMoveY(height, 0).OnComplete(CompletionPanel.instance.OpenCompletionScreen);
    }
}
