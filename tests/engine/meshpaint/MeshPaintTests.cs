/*
 * Paints a holed mesh with brush stamps and a fill, and checks the counted colour ratios and the
 * colours on screen against areas worked out by hand.
 */
namespace Quillory.Tests.Engine.Meshpaint;

public sealed class MeshPaintTests
{
    // A 4 by 4 square with a 2 by 2 hole: 12 square units.
    private static readonly Mesh Frame = Square(2).Without(Square(1)).ToMesh();

    [Fact]
    public void PaintStaysOnAnOpenMeshAndTheRunningCountMatchesItsArea()
    {
        using var app = App.WithScene(stage =>
        {
            var node = stage.Child("Frame");
            node.Add(new PaintableTexture(Frame));
            node.Add<PaintableMesh>();
            node.Add<PaintFill>();
            node.Add<ColorCounter>();
            stage.Child("Brush").Add(new PaintSphere { Color = Palette.Red, Radius = 0.9f });
        });
        var (brush, counter, fill) = (app.Find<PaintSphere>(), app.Find<ColorCounter>(), app.Find<PaintFill>());
        Color32 Seen(float x, float y) => app.ColorAt(Camera.Main.WorldToScreen(new(x, y)));

        // In the hole, then twice on a corner, of which a quarter of the disc is on the mesh.
        brush.Stamp(Vector2.Zero);
        Assert.Equal(0, counter.Ratio(Palette.Red));
        brush.Stamp(new(2, 2));
        brush.Stamp(new(2, 2));
        // A quarter of the disc is 3.14 * 0.81 / 4 = 0.636 of 12 units, about 0.053; the second
        // stamp must not add to it.
        Assert.Equal(MathF.PI * 0.81f / 4 / 12, counter.Ratio(Palette.Red), 0.003f);
        // In order: 0.42 from the brush's centre, on bare mesh, just past the outer edge, and in
        // the hole.
        Color32[] seen = [Seen(1.7f, 1.7f), Seen(1.7f, -1.7f), Seen(2.2f, 2), Seen(0, 0)];
        Assert.Equal([Palette.Red, Color.White, Palette.Cream, Palette.Cream], seen);

        (brush.Color, brush.Radius) = (Palette.Blue, 1.5f);
        brush.Stamp(new(2, 2));
        // The wider blue disc covers the red one whole, so the red count has to fall back to zero.
        Assert.Equal(0, counter.Ratio(Palette.Red));

        fill.Color = Palette.Green;
        fill.Fill();
        // Were the disabled mesh still paintable, this blue stamp would pull green below 1.
        app.Find<PaintableMesh>().Enabled = false;
        brush.Stamp(new(2, 2));
        Assert.Equal(1, counter.Ratio(Palette.Green));
    }

    private static Region Square(float half) => Region.Inside([new(-half, -half), new(half, -half), new(half, half), new(-half, half)]);
}
