/*
 * Builds the dialogs in which pens and gallery pictures are chosen, and the prompt to colour a
 * gallery picture again. The Add methods put nodes under the parent they are given and hand those
 * that are needed later to level or ui, whose methods the buttons call, so both must be set before
 * these run. CollectionDialog gives the two panels their common frame. Badges, locks and prices
 * are built here, mostly hidden, and PenManager, Pen and GalleryHelper receive references to work
 * with.
 */
namespace Quillory.Hueloom;

// The pen panel and the gallery.
public sealed partial class ArtRoom
{
    /// <summary>The height of the row with the purse, from the middle of a collection's card.</summary>
    private const float PurseRow = -636;

    /// <summary>
    /// The resources count from 1, so index 0 is "colored 1".
    /// </summary>
    private static Sprite? ColouredGalleryPicture(int index) => Resources.Sprite($"Gallery updated/colored/colored {index + 1}");

    private static Sprite PaleGround(Color color) => Art.Get("ui/rounded").With("color", color.Lighter(0.75f));

    /// <summary>
    /// The tag comes back hidden. Callers make one only for a price above 0 and pass on null
    /// otherwise.
    /// </summary>
    private static Node PriceTag(Node cell, int price, float width)
    {
        var pill = Art.Get("ui/pill").With("color", Palette.Yellow.Lighter(0.6f));
        var tag = cell.Plate("Price", pill, new(0, 50), new(width, 76), Anchor.Bottom).Node;
        tag.Picture("Coin", "ui/coin", new(34, 0), new(76), Anchor.Left);
        tag.Ink("Amount", $"{price}", 44, new(30, 0));
        return tag.Hide();
    }

    private static Dialog CollectionDialog(Node canvas, string name, string title, Color color, Action close)
    {
        var dialog = canvas.Dialog(name, title, new(1000, 1540), color);
        dialog.Root.Add<PanelOpenCloseHandler>();
        dialog.CloseButton(close).Silent().Node.AnchoredPosition = new(-50, -50);
        return dialog;
    }

    private void AddPenPanel(Node canvas)
    {
        var dialog = CollectionDialog(canvas, "Pen panel", "Pens", Palette.Green, level.ClosePenSelectionPanel);
        var manager = ui.penManager = dialog.Root.Add<PenManager>();
        (level.penSelectionPanel, ui.penIndexes, ui.characterImgs) = (dialog.Root, PenBox.BarPens, PenBox.BarPictures);
        ui.coins = dialog.Card.Label("Coins", "", new(0, PurseRow), icon: "ui/coin");
        var stand = dialog.Card.Plate("Stand", PaleGround(Palette.Green), new(0, 484), new(860, 300)).Node;
        foreach (var (i, entry) in PenBox.All.Index())
        {
            var preview = stand.Picture(entry.Name, entry.Picture, size: new(280, 630)).Hidden().Node;
            // Turned this far, a pen 630 long lies nearly flat and takes about 656 of the stand's
            // 860 in width.
            preview.LocalRotation = -84;
            preview.Add(new Sway { Rock = 3, Period = 3 });
            // This list and manager.pens below grow in step, in the order of PenBox.All, so i
            // means the same pen in both and in OnClick.
            manager.penObjects.Add(preview);

            // Four columns, 220 apart and centred, put pens 0 to 3 at x -330, -110, 110 and 330,
            // and pens 4 to 7 below them. There is no third row: a ninth pen would land on pen 4.
            var cell = dialog.Card.Box($"Pen {i}", new(220 * ((i % 4) - 1.5f), i < 4 ? 104 : -324), new(208, 404));
            cell.AsCell(entry.Picture).Silent().Clicked = () => manager.OnClick(i);
            cell.Plate("Ring", "ui/cell-selected", anchor: Anchor.Stretch);
            cell.Picture("Tick", "ui/badge-tick", new(-40, -40), new(76), Anchor.TopRight);
            cell.Picture("Ad", "ui/badge-video", new(-46, 54), new(84), Anchor.BottomRight).Hidden();
            // The first pen is built without its lock showing, the others with it.
            cell.LockBadge().Node.Active = i > 0;
            var tag = entry.Price > 0 ? PriceTag(cell, entry.Price, 190) : null;
            // A pen with a price has playAd set as well, so playAd alone does not tell it from one
            // that is had for an ad; the price does.
            manager.pens.Add(cell.Add(new Pen { playAd = entry.ForAd || entry.Price > 0, PriceObject = tag, price = entry.Price }));
        }
    }

    private void AddGalleryPanel(Node canvas, Node blocker)
    {
        var dialog = CollectionDialog(canvas, "Gallery panel", "Gallery", Palette.Violet, level.CloseGallerySelectionPanel);
        var entries = PictureCatalogue.Current.gallery;
        level.gallerySelectionPanel = dialog.Root;
        level.galleryContent = dialog.Card.ScrollView("View", new(0, 60), new(880, 1166), vertical: true).Content;
        // Two cells of 420, the gap of 20 and the padding of 10 on both sides fill the view's
        // width of 880 exactly.
        level.galleryContent.Add(new GridLayout { CellSize = new(420, 450), Spacing = new(20), Padding = new(10), Columns = 2 });
        // Kept in the catalogue's order and filled before the loop, which takes each cell's
        // picture from here.
        level.completeGalleryImages = [.. entries.Select((_, index) => ColouredGalleryPicture(index)!)];
        // The gallery's purse is a label of its own, apart from ui.coins on the pen panel, so a
        // change of the balance has to reach both.
        ui.coin1 = dialog.Card.Label("Coins", "", new(-250, PurseRow), 320, "ui/coin");
        AddSpecialButton(dialog.Card);

        // What a new player can open comes first.
        foreach (var (index, entry) in entries.Index().OrderBy(row => row.Item.afterLevel + row.Item.price))
        {
            // The index is the entry's place in the catalogue, not in the sorted grid. Entry 5 is
            // cell "6" with picture "colored 6" wherever it is sorted to, and PictureLibrary knows
            // it as id 7.
            var cell = level.galleryContent.Image($"{index + 1}", "ui/cell").Node;
            cell.Plate("Mount", PaleGround(Palette.Violet), new(0, 3), new(-40, -46), Anchor.Stretch);
            cell.Picture("Tick", "ui/badge-tick", new(-56, 62), new(100), Anchor.BottomRight);
            var get = cell.Plate("Get", "ui/button-wide", new(0, 70), new(240, 104), Anchor.Bottom).Node.Hide();
            get.Text("Caption", "Get", 52, new(0, 5));
            // An afterLevel of 4 reads "Level 5". The label's parent is kept, not its text, so
            // that hiding or moving it takes everything under it along.
            var padlock = cell.Label(
                "Lock", $"Level {entry.afterLevel + 1}", new(0, 68), 330, "ui/lock", Anchor.Bottom).Node.Parent!.Hide();
            var picture = cell.Picture("Picture", level.completeGalleryImages[index], new(0, 36), new(330));
            var fill = cell.ProgressBar("Progress", new(0, 60), 340, anchor: Anchor.Bottom);
            var helper = new GalleryHelper
            {
                x = index,
                FireBaseValue = index + 1,
                locked = entry.premium,
                unLockedLevel = entry.afterLevel,
                price = entry.price,
                priceObject = entry.price > 0 ? PriceTag(cell, entry.price, 230) : null,
                myImageHolder = picture,
                FilledImage = fill,
                percentage = fill.Node.Parent!.Hide().Ink("Share", "", 36),
                ClickBlock = blocker,
            };

            // The price takes the padlock's place at the foot of the cell; both are anchored to
            // the bottom, so the position carries over. An entry without a price has no tag, and
            // nothing happens.
            helper.priceObject?.AnchoredPosition = padlock.AnchoredPosition;
            cell.Picture("Ready", "coloring/button-pens", new(-56, -60), new(80), Anchor.TopRight).Hidden();
            cell.Add(new Button { Clicked = helper.LoadGalleryCharacter, PressedScale = new(0.96f) });
            // The helper goes in last, when its fields are set and the cell's other children are
            // there.
            cell.Add(helper);
        }
    }

    private void AddSpecialButton(Node card)
    {
        // The button has no icon of its own, since the star and the caption are placed by hand to
        // suit the size set below.
        var button = card.WideButton("Special", null, level.UnlockSpecialLevel, new(205, PurseRow), color: Palette.Pink).Node;
        button.Size = new(450, 146);
        button.Picture("Star", "ui/star", new(-130, 10), new(112));
        button.Text("Caption", "Magic", 66, new(52, 8));
        button.Add<JellyEffect>();
    }

    private void AddGalleryRetry(Node canvas)
    {
        var dialog = canvas.Dialog("Gallery retry", "Colour it again?", new(880, 960), Palette.Violet);
        dialog.Root.Add<PanelOpenCloseHandler>();
        ui.retryGalleryCharacter = dialog.Root;
        // There is no sprite yet; ui keeps the image so that the picture in question can be put
        // in. The dialog gets no close button, which leaves Back and Retry as the answers.
        ui.coloredGalleryImage = dialog.Card.Picture("Picture", null, size: new(640));
        dialog.Card.RoundButton("Back", "back", ui.GalleryDontRetry, new(-220, dialog.ButtonRow), scale: 1.1f);
        dialog.Card.WideButton("Retry", "retry", ui.RetryGalleryCharacter, new(110, dialog.ButtonRow), 380);
    }
}
