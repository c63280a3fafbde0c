using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Draws the game. The one routine serves the window, with or without OpenGL, and pictures in memory.</summary>
public sealed class Display
{
    private readonly Runtime runtime;
    private readonly DrawList list = new();
    private readonly GroupPainter painter = new();
    private readonly ArtPrefetcher prefetcher = new();
    private DrawTarget? liveTarget;
    private int stageDrawn;

    internal Display(Runtime runtime) => this.runtime = runtime;

    internal Camera MainCamera { get; set; } = null!;

    /// <summary>
    /// Draws the screen into an area of a window's canvas, in pixels from its top left corner. The canvas is
    /// passed as an object so that those who only use the engine need not know the drawing library.
    /// </summary>
    public void Draw(object skiaCanvas, Rect pixels)
    {
        var canvas = (SKCanvas)skiaCanvas;
        var scale = pixels.Height / Screen.Height;
        if (liveTarget?.Scale != scale)
        {
            liveTarget = new DrawTarget(scale, IsLive: true, canvas.Context as GRContext);
        }

        list.Gather(runtime);
        Draw(canvas, liveTarget, pixels, new Rect(Vector2.Zero, Screen.Size), only: null);
        prefetcher.Advance(runtime, liveTarget, sceneIsNew: stageDrawn != Scenes.Stage.Id);
        EndFrame();
    }

    /// <summary>Reads back the screen, or an area of it, as the player sees it.</summary>
    public Texture Capture(Rect? screenArea = null, float scale = 1) => Capture(null, screenArea, scale);

    /// <summary>The screen without the nodes that are kept across scenes, such as the banner.</summary>
    public Texture CaptureScene() => Capture(null, null, 1, withKept: false);

    /// <summary>Frees every raster and texture upload. The host calls it before its graphics context goes.</summary>
    public static void ReleasePixels() => RasterCache.ReleaseBefore(int.MaxValue);

    internal Texture Capture(Camera? only, Rect? screenArea, float scale, bool withKept = true)
    {
        list.Gather(runtime, withKept);
        var area = screenArea ?? new Rect(Vector2.Zero, Screen.Size);
        var size = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, new DrawTarget(scale, IsLive: false, null), new Rect(Vector2.Zero, size), area, only);
        if (liveTarget is null)
        {
            EndFrame();
        }

        using var pixels = surface.PeekPixels();
        return Texture.From(pixels);
    }

    private void EndFrame()
    {
        RasterCache.EndFrame(sceneIsNew: stageDrawn != Scenes.Stage.Id);
        stageDrawn = Scenes.Stage.Id;
    }

    private void Draw(SKCanvas canvas, DrawTarget target, Rect pixels, Rect screenArea, Camera? only)
    {
        var scale = pixels.Size / screenArea.Size;
        var toDevice = Matrix3x2.CreateTranslation(-screenArea.Min.X, -screenArea.Max.Y)
            * Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(pixels.Min);
        painter.Context.Target = target;
        var saves = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(DrawContext.ToSkia(pixels));
        var overlayCover = only is null ? list.Overlay.FindCover(screenArea, layerMask: ~0) : -1;
        if (only is not null)
        {
            DrawCamera(only);
        }
        else if (overlayCover < 0)
        {
            DrawCameras();
        }

        if (only is null)
        {
            painter.Paint(canvas, list.Overlay, overlayCover, toDevice, pixels, layers: ~0);
            runtime.Gui.Draw(painter.Context);
        }

        canvas.RestoreToCount(saves);

        void DrawCameras()
        {
            if (list.Cameras is not [{ Background: not null }, ..])
            {
                canvas.Clear(DrawContext.ToSkia(Palette.Cream));
            }

            foreach (var camera in list.Cameras)
            {
                DrawCamera(camera);
            }
        }

        void DrawCamera(Camera camera)
        {
            var cover = camera.Node.Rotation == 0 ? list.World.FindCover(camera.View, camera.LayerMask) : -1;
            if (cover < 0 && camera.Background is { } color)
            {
                canvas.Clear(DrawContext.ToSkia(color));
            }

            painter.Paint(canvas, list.World, cover, camera.ToScreen * toDevice, pixels, camera.LayerMask);
        }
    }
}
