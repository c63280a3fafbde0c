/*
 * Queues several presses and releases before a frame runs, then steps ten frames and checks which
 * touch phase a probe saw in each.
 */
namespace Quillory.Tests.Engine.Input;

public class InputTests
{
    [Fact]
    public void ClicksWithinOneFrameAreEachSeenAsBeganHeldAndEnded()
    {
        List<string> seen = [];
        using var app = App.WithScene(
            stage => stage.Add(new Probe([]) { Updating = () => seen.Add($"{Quillory.Engine.Input.Touch?.Phase} {Quillory.Engine.Input.Touch?.Position.X}") }));
        seen.Clear();

        app.Runtime.Input.Press(new(1));
        app.Runtime.Input.Release(new(1));
        app.Runtime.Input.Press(new(2));
        app.Runtime.Input.Release(new(3));
        app.Runtime.Input.Press(new(4));
        app.Runtime.SetFocused(false);
        app.Step(10);

        // Each click takes three frames, so the tenth sees no touch, which formats as a lone
        // space.
        Assert.Equal(
            ["Began 1", "Stationary 1", "Ended 1", "Began 2", "Moved 3", "Ended 3", "Began 4", "Stationary 4", "Canceled 4", " "], seen);
    }
}
