/*
 * Drives buttons, panels, lists, sliders and text through simulated pointer and keyboard input,
 * and checks what reacts and what is kept from the game. The helpers build controls on a canvas,
 * and each button made by AddButton adds its name to clicks, so that list shows which were clicked
 * and in what order. Stall puts a long frame between two taps.
 */
namespace Quillory.Tests.Engine.UI;

public sealed class UiTests : IDisposable
{
    private readonly App app = App.WithScene(_ => { });
    private readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(CanvasSpace.Screen)]
    [InlineData(CanvasSpace.Camera)]
    public void AButtonClicksOnlyWhenReleasedOnItAndNotCovered(CanvasSpace space)
    {
        var ui = Scenes.Stage.Canvas("UI", space: space);
        AddButton(ui, "go").Node.AnchoredPosition = new(200, 300);
        (Camera.Main.Size, Camera.Main.Node.Position) = (2, new(3, 1));
        // The button is 200 wide and centred at (200, 300), so its corner is at (300, 400) and
        // this point lies 2 inside it. The moved camera must not shift it in either space.
        var edge = Screen.Center + new Vector2(298, 398);

        // Only this press counts: the next is released off the button, and the last lands on the
        // veil.
        app.Hold(edge, 0.5);
        app.Drag(edge, Screen.Center);
        ui.Veil("panel", Color.Clear);
        app.Tap(edge);

        Assert.Equal(["go"], clicks);
        Assert.True(Ui.IsPointerOver);
    }

    [Fact]
    public void ADoubleTapOnAButtonWithACooldownActsOnce()
    {
        var button = AddButton(Scenes.Stage.Canvas("UI"), "buy");
        button.Cooldown = 0.5f;

        app.Tap(button);
        // The frame lasts a second, twice the cooldown, yet the second tap must still be refused:
        // one slow frame may not use up the cooldown.
        Stall();
        app.Tap(button);

        Assert.Equal(["buy"], clicks);
    }

    [Fact]
    public void TheSecondTapOfADoubleTapDoesNotReachTheNextScene()
    {
        Scenes.Add(new Scene("Next", stage => AddButton(stage.Canvas("UI"), "beneath")));
        AddButton(Scenes.Stage.Canvas("UI"), "leave").Clicked += () => Scenes.Load("Next");

        app.Tap(Screen.Center);
        // The second tap falls where the new scene has its own button. It must be swallowed even
        // after a long frame, while a tap half a second later works.
        Stall();
        app.Tap(Screen.Center);
        Assert.Equal(["leave"], clicks);

        app.Wait(0.5);
        app.Tap(Screen.Center);
        Assert.Equal(["leave", "beneath"], clicks);
    }

    [Fact]
    public void ATouchOnAModalPanelWorksItsButtonsAndIsHiddenFromTheGame()
    {
        var panel = Scenes.Stage.Canvas("UI").Veil("panel", Color.Clear).Node;
        panel.Add<Modal>();
        AddButton(panel, "close").Clicked += () => panel.Hide();

        app.Press(Screen.Center);
        // The touch belongs to the modal panel, so the game sees none, though the button beneath
        // the finger still gets its click.
        Assert.Null(Quillory.Engine.Input.Touch);
        app.Release();
        Assert.Equal(["close"], clicks);

        app.Press(Screen.Center);
        Assert.True(Quillory.Engine.Input.Pressed);
    }

    [Fact]
    public void APanelThatOpensDuringAPressTakesTheClickAway()
    {
        var ui = Scenes.Stage.Canvas("UI");
        AddButton(ui, "beneath");

        app.Press(Screen.Center);
        // The button took the press, but at release the panel lies on top, so pressing and
        // releasing at one spot is not enough for a click.
        ui.Veil("panel", Color.Clear).Node.Add<Modal>();
        app.Release();

        Assert.Empty(clicks);
    }

    [Fact]
    public void ATakeoverHoldsADragStillAndTheGameHearsThatItsTouchIsGone()
    {
        var list = AddList();
        app.Press(Screen.Center);
        app.MoveTo(Screen.Center + new Vector2(0, 100));
        // Read after the drag has begun and before the takeover, so any later movement of the list
        // shows up as a difference.
        var before = list.Content.LocalPosition;
        var card = app.Runtime.Takeover = Scenes.Stage.Canvas("card", order: 1);
        card.Add<Modal>();
        AddButton(card, "close").Clicked += () => card.Hide();

        app.MoveTo(Screen.Center + new Vector2(0, 250));
        app.Release();
        Assert.Equal(before, list.Content.LocalPosition);

        // This tap closes the card. The game then gets a cancelled touch, which lets it drop the
        // one that the takeover cut short.
        app.Tap(Screen.Center);
        app.Step();
        Assert.Equal(TouchPhase.Canceled, Quillory.Engine.Input.Touch?.Phase);
    }

    [Fact]
    public void APressStopsAGlidingList()
    {
        var list = AddList();
        app.Drag(Screen.Center, Screen.Center + new Vector2(0, 200));
        Assert.NotEqual(default, list.Velocity);

        app.Press(Screen.Center);

        Assert.Equal(default, list.Velocity);
    }

    [Fact]
    public void AListScrollsByDragAndWheelClipsItsCellsAndSpringsBack()
    {
        var list = AddList();
        var cells = list.Content.Children;
        // Cells are 200 high and the view 600, so the fourth starts just below the visible part.
        Assert.False(App.CanTap(cells[3]));

        app.Drag(Screen.Center, Screen.Center + new Vector2(0, 200));
        app.Wait(0.2);
        // The drag covers 200, so at least 250 means the list went on gliding after release.
        Assert.InRange(list.Content.AnchoredPosition.Y, 250, 1400);

        app.Scroll(Screen.Center, -30);
        app.Wait(3);
        // Ten cells make 2000, less the view of 600, so 1400 is the furthest rest position. The
        // wheel goes past it and the list has to spring back.
        Assert.Equal(1400, list.Content.AnchoredPosition.Y, 0.5);

        app.ScrollTo(cells[1]);
        app.Tap(cells[1]);
        Assert.Equal(["1"], clicks);
    }

    [Fact]
    public void SlidersFollowThePointerAndFieldsTakeTyping()
    {
        var ui = Scenes.Stage.Canvas("UI");
        var slider = ui.Image("slider", null, size: new(400, 100)).Node.Add(new Slider { Max = 10 });
        var field = ui.Image("field", null, new(0, 300), new(400, 100)).Node.Add(new InputField { Submitted = clicks.Add });

        app.Drag(Screen.Center, Screen.Center + new Vector2(100, 0));
        app.Tap(field);
        app.Runtime.Input.Type("13\b2\n");
        app.Step();

        // The pointer ends 300 along a slider 400 wide, and 300 / 400 of 10 is 7.5. In the typed
        // text the backspace removes the 3 and the line end submits.
        Assert.Equal(7.5, slider.Value, 0.01);
        Assert.Equal(["12"], clicks);
    }

    [Fact]
    public void LongTextShrinksIntoItsBox()
    {
        var text = Scenes.Stage.Canvas("UI").Text("label", "Supercalifragilistic words that go on and on", 120, box: new(300, 100));

        // The lower bounds matter too: text shrunk far more than its box demands would fail.
        Assert.InRange(text.TextSize.X, 150, 300);
        Assert.InRange(text.TextSize.Y, 30, 100);
    }

    /// <summary>One frame that takes a second, as a load does on a slow machine.</summary>
    private void Stall()
    {
        // The clock moves between two frames, so only the second one sees the jump.
        app.Step();
        ((HeadlessHost)app.Host).Now += 1;
        app.Step();
    }

    private ScrollView AddList()
    {
        var list = Scenes.Stage.Canvas("UI").ScrollView("list", default, new(200, 600), vertical: true);
        list.Content.Add(new GridLayout { Columns = 1 });
        for (var i = 0; i < 10; i++)
        {
            AddButton(list.Content, $"{i}");
        }

        // One frame lets the grid place the cells before a test measures or drags them.
        app.Step();
        return list;
    }

    private Button AddButton(Node parent, string name) => parent.Button(name, null, () => clicks.Add(name), size: new(200));
}
