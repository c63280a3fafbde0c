/*
 * Drives a ScrollRectSnapController with button taps and a drag, and checks where its items come
 * to rest. Build puts three images, two buttons and the controller on a stage; the test then waits
 * for the movement to settle and calls AssertInMiddle, which reads position, scale and shade from
 * the images. The steps share one carousel, so each starts from the item that the step before left
 * in the middle.
 */
using DressUp;

namespace Quillory.Tests.Game.Dressup;

public sealed class CarouselTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ButtonsAndDragsBringOneItemToTheMiddleWhereItIsLargestAndBrightest(bool horizontal)
    {
        var carousel = new ScrollRectSnapController
        {
            cellSizeX = 300,
            cellSizeY = 300,
            spacing = 40,
            lerpingSpeed = 0.2f,
            horizontalList = horizontal,
            shadeUnfocusedCharacters = true,
            shadePercentage = 0.6f,
        };
        using var app = App.WithScene(stage => Build(stage, carousel));
        app.Wait(1.5);
        AssertInMiddle(0);
        Assert.False(carousel.backwardButton.Interactable);

        // Two taps in quick succession move the list by one item, from 0 to 1.
        app.Tap("Forward");
        app.Tap("Forward");
        app.Wait(1);
        AssertInMiddle(1);

        // Items lie 340 apart (300 plus 40 of spacing), so a drag of 280 passes the halfway point
        // of 170 and the snap goes on to item 2.
        app.Press(Screen.Center);
        app.MoveTo(Screen.Center + (horizontal ? new Vector2(-280, 0) : new Vector2(0, 280)));
        app.Step(20);
        app.Release();
        carousel.SetLerpPositionToClosestSnapPoint();
        app.Wait(1);
        AssertInMiddle(2);
        Assert.Equal((true, false), (carousel.backwardButton.Interactable, carousel.forwardButton.Interactable));

        void AssertInMiddle(int item)
        {
            Assert.Equal(item, carousel.currentCharacter);
            Assert.True(Vector2.Distance(Screen.Center, App.Aim(carousel.Node[item])) < 1);
            foreach (var (index, image) in carousel.shadeImages.Index())
            {
                Assert.Equal(index == item ? 1 : 0.5, image.Node.Scale.X, 0.01);
                Assert.True(index == item ? image.Color.R > 0.99f : image.Color.R < 0.61f);
            }
        }
    }

    private static void Build(Node stage, ScrollRectSnapController carousel)
    {
        var ui = stage.Canvas("UI");
        var view = ui.Box("View");
        var content = view.Box("Content");
        view.Add(new ScrollView { Content = content });
        content.Add(new GridLayout { CellSize = default });
        carousel.shadeImages = [.. Enumerable.Range(0, 3).Select(item => content.Image($"{item}", null))];
        carousel.backwardButton = ui.Button("Backward", "ui/button-back", carousel.BackwardButtonPressed, new(-400, -600));
        carousel.forwardButton = ui.Button("Forward", "ui/button-next", carousel.ForwardButtonPressed, new(400, -600));
        content.Add(carousel);
    }
}
