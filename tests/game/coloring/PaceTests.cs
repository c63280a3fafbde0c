/*
 * Measures how the pen feels in the hand: how long an area takes to colour, and how closely the
 * pen follows the finger. Both tests trace the picture, pick a colour and wait for the pen to
 * arrive before measuring, since its flight to the easel would spoil the figures.
 */
using Quillory.Hueloom;
using static Quillory.Tests.Game.Coloring.ColoringPlay;

namespace Quillory.Tests.Game.Coloring;

public sealed class PaceTests
{
    [Theory]
    [InlineData("apple", 800, 500)]
    [InlineData("owl", 800, 500)]
    [InlineData("castle", 800, 500)]
    [InlineData("car", 1300, 900)]
    public void EveryAreaLargeOrSmallIsThreeToTenSecondsOfScribbling(string picture, float swing, float drift)
    {
        using var app = Open(PictureCatalogue.Current.LevelPictures.IndexOf(picture));
        app.TraceAll();

        foreach (var area in Painting.PaintAreas)
        {
            app.PickColour();
            app.WaitUntil("the pen to arrive", () => !Level.PenController.Animations.isMoving);
            var began = Time.Now;
            app.Rub(hand: new Hand(swing, drift));
            Assert.True(Time.Now - began is >= 3 and <= 10, $"{area.Node.Name} took {Time.Now - began} s");
            app.Tap("Done");
            app.Step(4);
        }
    }

    [Fact]
    public void ThePenKeepsUpWithACalmHandAndStopsAtTheEdgeOfItsArea()
    {
        using var app = Open();
        app.TraceAll();
        app.PickColour();
        app.WaitUntil("the pen to arrive", () => !Level.PenController.Animations.isMoving);
        var pen = Level.PenController.Node;

        app.Press(pen.ToScreen());
        app.MoveTo(app.Pointer + new Vector2(200, 0), speed: 800);
        app.Wait(0.1);
        // Pen and finger may be at most 5 apart on screen once the stroke has had 0.1 seconds to
        // settle.
        Assert.InRange(Vector2.Distance(pen.ToScreen(), app.Pointer), 0, 5);

        app.MoveTo(app.Pointer + new Vector2(320, 0), speed: 800);
        app.Wait(0.3);
        // The pen rests right on the edge, so the point tested lies one easel unit back towards
        // the inside.
        Assert.True(Painting.SelectedArea.Mesh.Contains(pen.Position - new Vector2(Easel.Unit, 0)));
        Assert.Equal<Color32>(Color.White, app.ColorAt(pen.ToScreen() + new Vector2(24, -16)));
    }
}
