/*
 * Checks the picture files and the reader that turns their SVG shapes into areas and outlines. The
 * first test reads each picture in the catalogue, so a new drawing is covered as soon as it is
 * listed. The others feed small made-up drawings through Read, all built from the same Ball, to
 * pin down how shapes cut one another and which mistakes are refused.
 */
using Quillory.Hueloom;

namespace Quillory.Tests.Game.Coloring;

public sealed class PictureTests
{
    private const string Paint = """fill="var(--paint, #F00)" data-palette="#0F0 #00F" """;
    /// <summary>
    /// At 100 pixels per unit the radius of 200 becomes 2 units, which is the scale of the probes
    /// below.
    /// </summary>
    private const string Ball = $"""<circle id="ball" data-outline="1" data-area="1" r="200" {Paint}/>""";

    [Fact]
    public void EveryListedPictureLoadsFitsItsCanvasAndHasAName()
    {
        var catalogue = PictureCatalogue.Current;
        var levels = catalogue.LevelPictures.ConvertAll(PictureLibrary.Read);
        var gallery = catalogue.gallery.ConvertAll(entry => PictureLibrary.Read(entry.picture));

        Assert.True(levels.Count >= 20);
        Assert.Distinct(catalogue.LevelPictures);
        // The word files must hold one line per level, so a new level needs a word as well.
        Assert.Equal(levels.Count, Resources.Texts("Categories/TestFolder/Words").Sum(text => text.Trim().Split('\n').Length));
        Assert.True(levels.Count(picture => picture.HasSlips) >= 2);
        Assert.True(PictureLibrary.Read(catalogue.special).RevealDots > 0);
        Assert.Equal(gallery.Count, Resources.Sprites("Gallery updated/colored").Count);
        Assert.Equal(gallery.Count, Resources.Sprites("Gallery updated/progression").Count);
        Assert.All(levels.Concat(gallery), picture =>
        {
            // In an area with a hole the plain centre can fall outside the shape, so the middle
            // has to be a point that is really inside.
            Assert.All(picture.Areas, area => Assert.True(area.Mesh.Contains(area.Middle), area.Id));
            // A slip carries the line past its end, and that further point has to stay on the
            // canvas too.
            Assert.All(picture.Outlines, line =>
                Assert.True(picture.Canvas.Contains(line.Spline.Evaluate(1) + (line.Slip ?? default)), line.Id));
            Assert.Equal(900 * Easel.Unit, picture.Canvas.Width, 0.001f);
        });
    }

    [Fact]
    public void LaterShapesAreCutOutOfEarlierAreasAndOutlines()
    {
        var picture = Read(Ball + $"""
            <ellipse id="spot" data-outline="3" data-area="2" rx="80" ry="40" transform="rotate(90)" {Paint}/>
            <g transform="translate(0 -200)">
              <rect id="hat" data-outline="2" data-area="3" x="-50" y="-50" width="100" height="100" {Paint}/>
            </g>
            """);

        var ball = picture.Areas[0];
        // The order comes from the data-outline numbers, not from the file, where spot stands
        // before hat.
        Assert.Equal(["ball", "hat", "spot"], picture.Outlines.Select(outline => outline.Id));
        // The hat lies across the ball's rim and cuts it open, while the spot and the hat keep
        // closed outlines.
        Assert.Equal([false, true, true], picture.Outlines.Select(outline => outline.Spline.IsClosed));
        // The turned spot is 0.4 units to each side and 0.8 up and down, so it misses the first
        // probe and covers the second. The SVG's y axis points down, which puts the hat at 1.5 to
        // 2.5 upwards, over the third probe but not the fourth.
        Vector2[] probes = [new(0.6f, 0), new(0, 0.6f), new(0, 1.8f), new(0, -1.8f), ball.Middle];
        Assert.Equal([true, false, false, true, true], probes.Select(ball.Mesh.Contains));
    }

    /// <summary>
    /// Most cases add one faulty shape to a sound ball. The lid of radius 300 hides the ball of 200
    /// completely, and the belt runs right across it and leaves two halves.
    /// </summary>
    [Theory]
    [InlineData("<circle", "")]
    [InlineData("""<circle r="5"/>""", "at least one data-outline")]
    [InlineData($"""{Ball}<circle id="b" data-area="3" r="9" {Paint}/>""", "data-area numbers do not run from 1 to 2")]
    [InlineData($"""{Ball}<circle data-area="2" r="9" {Paint}/>""", "has no id")]
    [InlineData($"""{Ball}<circle id="lid" data-area="2" r="300" {Paint}/>""", "'ball': its outline is hidden")]
    [InlineData($"""{Ball}<path id="belt" data-area="2" d="M-300-20H300V20H-300Z" {Paint}/>""", "'ball': its area falls into 2 pieces")]
    [InlineData($"""{Ball}<path id="odd" data-area="2" d="M0 0Lx" {Paint}/>""", "'odd': its path cannot be read")]
    [InlineData($"""{Ball}<circle id="b" data-area="2" r="30" fill="var(--paint, #FFF)" data-palette="#0F0 #00F"/>""", "none of them white")]
    [InlineData($"""{Ball}<g id="face" data-after="head"/>""", "'face': data-after names 'head'")]
    public void AMalformedFileIsRefusedWithItsNameAndTheReason(string shapes, string reason)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => Read(shapes));

        Assert.Contains("toy.svg", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    private static Picture Read(string shapes) => PictureReader.Read(
        "toy", $"""<svg viewBox="-450 -450 900 900" data-ppu="100" stroke="#000" stroke-width="12">{shapes}</svg>""");
}
