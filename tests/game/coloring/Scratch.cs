/*
 * Plays twenty levels in a row and writes the figure Rub returns for each area to a text file,
 * without asserting anything.
 */
using Quillory.Hueloom;
using Quillory.Workbench;
namespace Quillory.Tests.Coloring;
public class Scratch
{
    [Fact]
    public void Times()
    {
        var o = new List<string>();
        // A picture that cannot be read is noted in the same list, and the loop goes on to the
        // next.
        foreach (var f in Content.Files("art/coloring/pictures")) try { PictureLibrary.Read(Path.GetFileNameWithoutExtension(f)); } catch (Exception e) { o.Add(e.Message); }
        using var app = Launch.At("coloring");
        for (var i = 0; i < 20; i++)
        {
            var c = app.WaitForPicture(); app.TraceAll(); var line = $"{i}:";
            foreach (var a in c.paintAreas.PaintAreas) { app.PickColour(); line += $" {app.Rub():0.0}"; app.Tap("Done"); app.Step(4); }
            o.Add(line);
            if (c.isEreaserWork) app.Tap("Erase");
            // Next can lead to a scene in between, which has to be passed before another picture
            // appears.
            app.WaitForWin(); app.TapToLeave("Next"); if (Scenes.Active.Name == "New Scene") app.TapToLeave("Pass");
        }
        File.WriteAllLines("/tmp/col/times", o);
    }
}
