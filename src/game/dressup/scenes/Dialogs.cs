namespace DressUp;

/// <summary>The play scene's three dialogs: starting again, the coin shop and the offer of a locked sticker.</summary>
internal static class Dialogs
{
    private const int ListPrice = 100;
    private const int ShelfColumns = 4;

    private static readonly Vector2 OfferSize = new(205, 235);
    private static readonly Vector2 ShelfStep = OfferSize + new Vector2(10);
    private static readonly Vector2 ShelfTop = new(0, 312);

    public static Node ResetDialog(this Node canvas, Node doll)
    {
        var dialog = canvas.SoundingDialog("Reset dialog", "Start again?", new(800, 800), Palette.Orange);
        dialog.Card.Picture("Dress", Art.Get("dressup/dresses/polka").Trimmed(), new(-200, 10), new(240, 360));
        dialog.Card.Picture("Arrow", "ui/button-next#icon", new(10, 10));
        dialog.Card.Picture("Play suit", Art.Get("dressup/outfits/playsuit").Trimmed(), new(200, 10), new(200, 300));

        // These two close their parent, so they sit beside the card and not on it.
        var row = dialog.Card.AnchoredPosition.Y + dialog.ButtonRow;
        var cancel = new CommonFunctionCalling();
        var reset = new RandomDresses { Parent = doll };
        dialog.Root.RoundButton("No", "close", cancel.Cancel, new(-150, row), scale: 1.15f).Node.Add(cancel);
        dialog.Root.RoundButton("Yes", "tick", reset.ResetDoll, new(150, row), scale: 1.15f).Node.Add(reset);
        return dialog.Root;
    }

    /// <summary>Offers each list that has locks. A list that is bought is loaded again at once, to show it open.</summary>
    public static Node CoinShop(this Node canvas, IReadOnlyList<UiButtonClicks> lists)
    {
        var dialog = canvas.SoundingDialog(Mileage.PanelName, "Shop", new(1000, 1400), Palette.Orange);
        dialog.CloseButton(() => dialog.Root.Hide());
        var balance = dialog.Card.Label("Balance", "", new(0, 510), 320, "ui/coin");

        // It reads as coins to be had, so it is the ad that pays them and not a picture of one.
        var earn = dialog.Card.Button("Earn coins", "ui/cell", () => Mileage.EarnByAd(balance), new(100, -435), new(470, 190)).Once().Node;
        earn.Picture("Ad", "ui/badge-video", new(-150, 5), new(130));
        earn.Ink("Ad pay", $"+{Mileage.CoinsPerAd}", 80, new(20, -5));
        earn.Picture("Ad coin", "ui/coin", new(170, -5), new(110));

        // An offer keeps its place when others are sold, or a double tap would buy the next one too.
        var bought = dialog.Card.Box("Bought", ShelfTop);
        var shelf = dialog.Card.Box("Offers", ShelfTop);
        foreach (var (place, (category, list)) in Wardrobe.Categories.Zip(lists).Where(pair => pair.First.HasLocks).Index())
        {
            var at = new Vector2((place % ShelfColumns) - ((ShelfColumns - 1) / 2f), -(place / ShelfColumns)) * ShelfStep;
            var owned = bought.Box(category.Holder, at);
            owned.Picture("Pictogram", category.Icon, new(0, 10), new(160));
            owned.Picture("Tick", "ui/badge-tick", new(50, -56), new(72));

            var offer = new Mileage { totalCoin = balance, UnlockItemName = category.UnlockKey };
            var button = shelf.Button(category.Holder, "ui/cell", () => offer.Pruchase(ListPrice), at, OfferSize).Once().Node;
            button.Picture("Pictogram", category.Icon, new(0, 34), new(136));
            button.Picture("Lock", "ui/lock", new(68, 4), new(56));
            button.Picture("Coin", "ui/coin", new(-50, -66), new(54));
            button.Ink("Price", $"{ListPrice}", 46, new(26, -66));
            button.Add(offer).Bought = () =>
            {
                list.LoadList();
                Kit.Sparkle(owned);
            };
        }

        return dialog.Root;
    }

    /// <summary>Its fourth child is the image that is given the locked item.</summary>
    public static Node StickerOffer(this Node canvas)
    {
        var dialog = canvas.SoundingDialog("Sticker offer", "Unlock", new(800, 860), Palette.Violet);
        dialog.CloseButton(() => dialog.Root.Hide());
        dialog.Card.WideButton("Watch", "video", UiButtonClicks2.UnlockAfterAd, new(0, dialog.ButtonRow)).Once().Node.Pulsing(0.05f);

        var middle = dialog.Card.AnchoredPosition;
        var rays = dialog.Root.Picture("Rays", Art.Get("ui/rays").With("color", Palette.Yellow), middle, new(620));
        rays.Node.Add(new Sway { Spin = 14 });
        dialog.Root.Picture("Glow", "ui/glow", middle, new(520));
        dialog.Root.Picture("Item", null, middle);
        return dialog.Root;
    }

    private static Dialog SoundingDialog(this Node canvas, string name, string title, Vector2 size, Color color)
    {
        var dialog = canvas.Dialog(name, title, size, color);
        dialog.Root.Add(new DialogOpenClose
        {
            soundOpen = canvas.Find("Open sound") ?? canvas.Sound("Open sound", "common/pop").Node,
            soundClose = canvas.Find("Close sound") ?? canvas.Sound("Close sound", "common/whoosh").Node,
        });
        return dialog;
    }
}
