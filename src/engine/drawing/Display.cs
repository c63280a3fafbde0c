using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>Draws the game. The one routine serves the window, with or without OpenGL, and pictures in memory.</summary>
public sealed partial class Display
{
    private readonly Runtime runtime;
    private readonly DrawList list = new();
    private readonly GroupPainter painter = new();
    private readonly ArtPrefetcher prefetcher = new();
    private readonly StillLayers still = new();
    private readonly List<Rect> changes = [];
    private FrameRecord shown = new();
    private FrameRecord next = new();
    private SKNoDrawCanvas? rehearsal;
    private Rect? shownPixels;
    private DrawTarget? liveTarget;
    private int comparedFrame = -1;
    private int stageDrawn;

    internal Display(Runtime runtime) => this.runtime = runtime;

    internal Camera MainCamera { get; set; } = null!;

    /// <summary>How many things at the bottom of the last frame drawn in part were copied from a picture of them.</summary>
    internal int StillThingsCopied { get; private set; }

    /// <summary>How many times a picture of the things at the bottom has been drawn.</summary>
    internal int StillPicturesTaken { get; private set; }

    private static Rect Whole => new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// Compares this frame with the one last drawn into an area of the window, and answers what share of the area
    /// differs: 0 when nothing does, 1 when all of it does or nothing is known. <see cref="Draw"/> then uses the comparison.
    /// </summary>
    public float Compare(Rect pixels)
    {
        if (liveTarget?.Scale != pixels.Height / Screen.Height || shownPixels != pixels)
        {
            return 1;
        }

        list.Gather(runtime);
        Rehearse(liveTarget, pixels);
        next.ChangesSince(shown, changes);
        comparedFrame = runtime.Clock.Frame;
        var changedArea = 0f;
        foreach (var area in changes)
        {
            changedArea += area.Intersect(pixels) is var inside ? inside.Width * inside.Height : 0;
        }

        return Math.Min(1, changedArea / (pixels.Width * pixels.Height));
    }

    /// <summary>
    /// Draws the screen into an area of a window's canvas, in pixels from its top left corner. The canvas is
    /// passed as an object so that those who only use the engine need not know the drawing library.
    /// </summary>
    /// <param name="keepsPixels">
    /// The canvas still shows the frame that was last drawn on it, so only what has changed since is drawn again.
    /// </param>
    /// <returns>Whether anything was drawn: false when the canvas already shows this frame.</returns>
    public bool Draw(object skiaCanvas, Rect pixels, bool keepsPixels = false)
    {
        var canvas = (SKCanvas)skiaCanvas;
        var scale = pixels.Height / Screen.Height;
        if (liveTarget?.Scale != scale)
        {
            liveTarget = new DrawTarget(scale, IsLive: true, canvas.Context as GRContext);
        }

        var whole = !keepsPixels || shownPixels != pixels;
        if (comparedFrame != runtime.Clock.Frame || shownPixels != pixels)
        {
            list.Gather(runtime);
            Rehearse(liveTarget, pixels);
            changes.Clear();
            if (!whole)
            {
                next.ChangesSince(shown, changes);
            }
        }

        // Until this frame has been drawn, the canvas holds nothing that can be relied on.
        (shown, next, shownPixels, comparedFrame) = (next, shown, null, -1);
        if (whole)
        {
            changes.Clear();
            changes.Add(pixels);
            Draw(canvas, liveTarget, pixels, Whole, only: null, survey: false);
        }
        else
        {
            DrawChanges(canvas, pixels, frame: shown, before: next);
        }

        var drawn = changes.Count > 0;
        shownPixels = pixels;
        prefetcher.Advance(runtime, liveTarget, sceneIsNew: stageDrawn != Scenes.Stage.Id);
        EndFrame();
        return drawn;
    }

    /// <summary>The areas of the canvas that the last <see cref="Draw"/> drew, in pixels from its top left corner.</summary>
    public ReadOnlySpan<Rect> Redrawn => CollectionsMarshal.AsSpan(changes);

    /// <summary>
    /// Draws the changed areas one at a time, each in a plain rectangle, which costs less than a clip of several, above
    /// all in OpenGL. Where the things at the bottom have stood still for a while, a picture of them is copied in
    /// place of drawing them.
    /// </summary>
    private void DrawChanges(SKCanvas canvas, Rect pixels, FrameRecord frame, FrameRecord before)
    {
        var covered = still.Covers(frame, pixels);
        if (still.Consider(frame.SameStart(before), covered) is var things and > 0)
        {
            still.Take(frame, things, pixels, liveTarget!.Gpu, (picture, area) =>
                Draw(picture, liveTarget, area, Whole, only: null, survey: false, until: things));
            StillPicturesTaken++;
            covered = still.Covers(frame, pixels);
        }

        StillThingsCopied = covered;

        // What the record says lies elsewhere is not even walked.
        painter.Context.Known = frame;
        foreach (var area in changes)
        {
            var saves = canvas.Save();
            var whole = new SKRect(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Y), MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y));
            canvas.ResetMatrix();
            canvas.ClipRect(whole);
            if (covered > 0)
            {
                still.Show(canvas);
            }

            painter.Context.Within = new Rect(whole.Left, whole.Top, whole.Width, whole.Height);
            Draw(canvas, liveTarget!, pixels, Whole, only: null, survey: false, from: covered);
            canvas.RestoreToCount(saves);
        }

        painter.Context.Known = null;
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

    /// <summary>Rasterises the art that the screen would show at that scale, without drawing it: a head start for a first frame.</summary>
    public void Prepare(float scale)
    {
        list.Gather(runtime);
        var pixels = new Rect(Vector2.Zero, Vector2.Round(Screen.Size * scale));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        painter.Context.Target = new DrawTarget(scale, IsLive: false, null);
        RasteriseNewArt(ToDevice(pixels, screen), pixels, only: null, list.Overlay.FindCover(screen, layerMask: ~0), evenOne: true);
    }

    /// <summary>Goes through the drawing of the frame without drawing, to write down what it would draw.</summary>
    private void Rehearse(DrawTarget target, Rect pixels)
    {
        var (width, height) = ((int)MathF.Ceiling(pixels.Max.X), (int)MathF.Ceiling(pixels.Max.Y));
        if (rehearsal?.DeviceClipBounds is not { } bounds || bounds.Right < width || bounds.Bottom < height)
        {
            rehearsal?.Dispose();
            rehearsal = new SKNoDrawCanvas(Math.Max(1, width), Math.Max(1, height));
        }

        next.Clear();
        painter.Context.Record = next;
        try
        {
            Draw(rehearsal, target, pixels, new Rect(Vector2.Zero, Screen.Size), only: null, survey: true);
        }
        finally
        {
            painter.Context.Record = null;
        }
    }

    private void EndFrame()
    {
        if (stageDrawn != Scenes.Stage.Id)
        {
            still.Dispose();
        }

        RasterCache.EndFrame(sceneIsNew: stageDrawn != Scenes.Stage.Id);
        stageDrawn = Scenes.Stage.Id;
    }
}
