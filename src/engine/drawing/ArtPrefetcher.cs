using System.Collections.Concurrent;

namespace Quillory.Engine;

/// <summary>
/// Rasterises the scene's hidden art on another thread, one picture at a time, and keeps it for as long as the scene
/// holds it. A panel or a step that appears later then costs its first frame next to nothing.
/// </summary>
internal sealed class ArtPrefetcher
{
    private const int LookEvery = 30;

    // Something scaled to nothing is waiting to grow to its own size.
    private const float Vanished = 0.05f;

    private readonly ConcurrentQueue<Wanted> queue = new();
    private Task working = Task.CompletedTask;
    private int framesInScene;

    /// <summary>Called after each frame that was shown in the window.</summary>
    public void Advance(Runtime runtime, DrawTarget target, bool sceneIsNew)
    {
        if (sceneIsNew)
        {
            queue.Clear();
            framesInScene = 0;
        }

        if (framesInScene++ % LookEvery == 0 && working.IsCompleted)
        {
            var worldToScreen = Screen.Height / (2 * Camera.Main.Size);
            Visit(runtime.SceneLoader.Stage, worldToScreen);
            Visit(runtime.Kept, worldToScreen);
            working = queue.IsEmpty ? working : Start(target);
        }
    }

    private Task Start(DrawTarget target) => Task.Run(() =>
    {
        // A picture that cannot be read ends this round; drawing it will report the fault.
        while (queue.TryDequeue(out var wanted))
        {
            wanted.Picture.Prefetch(wanted.Density() * target.Scale, target);
        }
    });

    /// <param name="scale">Screen units to one of the parent's units.</param>
    private void Visit(Node node, float scale)
    {
        var own = Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y));
        scale *= own < Vanished && node.Get<Canvas>() is null ? 1 : own;
        scale = node.Get<Canvas>() is { Space: CanvasSpace.Screen, IsRoot: true } ? 1 : scale;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Image { Sprite: { } sprite } image:
                    Want(sprite, scale, node.Size, image.KeepAspect, image.BorderScale);
                    break;
                case SpriteRenderer { Sprite: { } sprite, Size: null }:
                    Want(sprite, scale, box: null);
                    break;
                case ParticleSystem particles:
                    foreach (var sprite in particles.Sprites)
                    {
                        Want(sprite, scale, new Vector2(particles.LargestSize), fitsInside: true);
                    }

                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node[i], scale);
        }
    }

    private void Want(Sprite sprite, float scale, Vector2? box, bool fitsInside = false, float borderScale = 1)
    {
        if (sprite.Picture is VectorPicture picture && !picture.Keep())
        {
            queue.Enqueue(new Wanted(sprite, picture, scale, box, fitsInside, borderScale));
        }
    }

    private sealed record Wanted(Sprite Sprite, VectorPicture Picture, float Scale, Vector2? Box, bool FitsInside, float BorderScale)
    {
        /// <summary>Screen units to one of the picture's. Asking for its size may parse it, so this waits for the worker.</summary>
        public float Density()
        {
            if (Box is not { } box)
            {
                return Scale / Sprite.PixelsPerUnit;
            }

            var stretch = box / Sprite.Size;
            return Scale * (FitsInside ? Math.Min(stretch.X, stretch.Y)
                : Sprite.Border != default ? BorderScale
                : Math.Max(stretch.X, stretch.Y));
        }
    }
}
