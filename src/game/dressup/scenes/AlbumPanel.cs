/*
 * Builds the album screen in code and returns it hidden. Album lays out the paper, the message for
 * an empty album and the scroll view, and gives AlbumHandler the templates for a page and a doll.
 * AddPaging then puts the snapping, arrows, page marks and swipe hint on that same view and
 * content. BuildDoll is the doll template's builder: it shows a dressed figure in a photo frame
 * with a button to delete it.
 */
namespace DressUp;

/// <summary>The album: one framed doll to a page, turned by swiping or by the arrows.</summary>
internal static class AlbumPanel
{
    private const float FrameScale = 0.88f;

    // The pages lie above the middle, clear of the buttons at the bottom.
    private const float PageRise = 190;
    private const float ButtonRow = 290;

    private static readonly Template Page = new("Page", _ => { });
    private static readonly Template AlbumDoll = new("Doll", BuildDoll);

    /// <summary>The hidden album, which takes the place of another screen while it is open.</summary>
    public static Node Album(this Node stage, Node over)
    {
        var album = stage.Canvas("Album").Hide();
        album.Add(new Replaces(over));
        album.Image("Paper", "dressup/album");

        var empty = album.Box("No dolls yet", new(0, 120));
        var blanks = empty.Picture("Blank photos", "dressup/empty-album", new(0, 120), new(680));
        blanks.Node.Add(new Sway { Rock = 2, Period = 4 });
        empty.Ink("Advice", "Dress a doll and take her photo!", 68, new(0, -340), new(760, 200));

        var view = album.Box("Pages", new(0, PageRise), new(Screen.Width, 1500));
        view.Add<HitArea>();
        var pages = view.Box("Content");
        // Inertia and bounds are off because the ScrollSnapRect that AddPaging adds to this node
        // does the paging.
        view.Add(new ScrollView { Content = pages, Horizontal = true, Bounded = false, Inertia = false });
        album.Add(new AlbumHandler { saveDoll = Wardrobe.Store, page = Page, character = AlbumDoll, content = pages, infoText = empty });

        AddPaging(album, view, pages);
        album.RoundButton("Close", "close", () => album.Hide(), Kit.TopRightCorner, Anchor.TopRight);
        return album;
    }

    private static void AddPaging(Node album, Node view, Node pages)
    {
        Sprite mark = "dressup/page-mark";
        var marks = album.Box("Page marks", new(0, -120), anchor: Anchor.Top);
        marks.Add(new GridLayout { CellSize = mark.Size, Spacing = new(14) });

        var hint = album.Cover("Swipe hint");
        // The hand moves from right to left, the swipe that turns to the next page.
        var hand = hint.HintHand().Drag(new Spot(view, new(260, -480)), new Spot(view, new(-260, -480)));
        var snapper = view.Add(new ScrollSnapRect
        {
            pageSelectionIcons = marks,
            unselectedPage = mark,
            selectedPage = mark.With("color", Palette.Pink),
            Hand_Indication = hand.Node,
        });

        album.Add(new AlbumPager(snapper, pages, marks)
        {
            Back = album.RoundButton("Previous page", "back", snapper.PreviousScreen, new(170, ButtonRow), Anchor.BottomLeft).Node,
            Forward = album.RoundButton("Next page", "next", snapper.NextScreen, new(-170, ButtonRow), Anchor.BottomRight).Node,
            SwipeHint = hint,
            MarksWidth = 640,
        });
    }

    private static void BuildDoll(Node root)
    {
        // The album scales its dolls; under this node the units are the screen's again.
        var card = root.Box("Card").Scaled(1 / AlbumHandler.DollScale);
        Sprite frame = "dressup/photo-frame";
        // PhotoViewSize is half the height of the camera's view, so twice it, 11 units, fills the
        // screen. At a height of 1920 that makes 0.88 * 1920 / 11 = 153.6 pixels per unit, and the
        // doll has the proportions of the play scene's photo view.
        var pixelsPerUnit = FrameScale * Screen.Height / (2 * DressUp_SceneManager.PhotoViewSize);

        // The window is 48 smaller than the frame in both directions before scaling, so the
        // clipped figure ends beneath the border. A frame 600 wide gives (600 - 48) * 0.88, about
        // 486.
        var window = card.Box("Window", size: (frame.Size - new Vector2(48)) * FrameScale);
        window.Add<RectClip>();
        // The offset is in pixels, so the photo's centre is scaled too; negating it brings that
        // point to the middle of the window.
        var figure = window.Child("Figure", -DollFigure.PhotoCenter * pixelsPerUnit).Scaled(pixelsPerUnit).AsShownDoll();
        var border = card.Plate("Frame", frame, size: frame.Size * FrameScale);
        (border.BorderScale, border.Hollow) = (FrameScale, true);

        // Only the first Doll.SlotCount children of the figure are handed over as parts, so their
        // order matters, and each must have a SpriteRenderer.
        var character = root.Add(new Character
        {
            saveDoll = Wardrobe.Store,
            characterParts = [.. figure.Children.Take(Doll.SlotCount).Select(part => part.Require<SpriteRenderer>())],
            partsPath = [.. Wardrobe.Categories.Select(category => category.Folder.TrimEnd('/'))],
        });

        // Turns a height above the screen's bottom into one relative to the doll, to put the
        // button level with the arrows. On a screen 1920 high it is 290 - 960 - 190 = -860, less
        // the doll's own y.
        var row = ButtonRow - Screen.Center.Y - PageRise - AlbumHandler.DollPosition.Y;
        card.RoundButton("Delete doll", "trash", character.DeleteDoll, new(0, row)).Sound = Sounds.Get("dressup/bin");
    }
}
