using SkiaSharp;

namespace Quillory.Engine;

// The one routine that draws a frame, into the window or a picture, with the art that is new rasterised first.
public sealed partial class Display
{
    private static Matrix3x2 ToDevice(Rect pixels, Rect screenArea)
    {
        var scale = pixels.Size / screenArea.Size;
        return Matrix3x2.CreateTranslation(-screenArea.Min.X, -screenArea.Max.Y)
            * Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(pixels.Min);
    }

    /// <summary>Every group's new art first, so that a new scene's background and panels are rasterised side by side.</summary>
    private void RasteriseNewArt(Matrix3x2 toDevice, Rect pixels, Camera? only, int overlayCover, bool evenOne = false)
    {
        if (only is not null)
        {
            painter.Survey(list.World, only.ToScreen * toDevice, pixels, only.LayerMask);
        }
        else
        {
            for (var i = 0; overlayCover < 0 && i < list.Cameras.Count; i++)
            {
                painter.Survey(list.World, list.Cameras[i].ToScreen * toDevice, pixels, list.Cameras[i].LayerMask);
            }

            painter.Survey(list.Overlay, toDevice, pixels, layers: ~0);
        }

        painter.RasteriseSurveyed(evenOne);
    }

    /// <param name="survey">Rasterises the art that is new in this frame first; a rehearsal has done it already.</param>
    /// <param name="from">The first of the frame's things, in drawing order, that is drawn.</param>
    /// <param name="until">The first of the frame's things that is no longer drawn.</param>
    private void Draw(
        SKCanvas canvas, DrawTarget target, Rect pixels, Rect screenArea, Camera? only, bool survey = true, int from = 0, int until = int.MaxValue)
    {
        var toDevice = ToDevice(pixels, screenArea);
        painter.Context.Target = target;
        (painter.Context.DrawFrom, painter.Context.DrawUntil) = (from, until);
        painter.Context.BeginFrame();
        var saves = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(DrawContext.ToSkia(pixels));
        var overlayCover = only is null ? list.Overlay.FindCover(screenArea, layerMask: ~0) : -1;

        if (survey)
        {
            RasteriseNewArt(toDevice, pixels, only, overlayCover);
        }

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
            if (painter.Context.BeginThing())
            {
                runtime.Gui.Draw(painter.Context);
            }

            painter.Context.EndThing();
        }

        canvas.RestoreToCount(saves);
        (painter.Context.DrawFrom, painter.Context.DrawUntil) = (0, int.MaxValue);

        void DrawCameras()
        {
            if (list.Cameras is not [{ Background: not null }, ..])
            {
                Clear(Palette.Cream);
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
                Clear(color);
            }

            painter.Paint(canvas, list.World, cover, camera.ToScreen * toDevice, pixels, camera.LayerMask);
        }

        void Clear(Color color)
        {
            if (painter.Context.BeginThing())
            {
                canvas.Clear(DrawContext.ToSkia(color));
            }

            painter.Context.Record?.Add(color).Reach(pixels);
            painter.Context.EndThing();
        }
    }
}
