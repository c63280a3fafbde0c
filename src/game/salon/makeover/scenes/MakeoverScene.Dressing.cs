/*
 * Builds the earring, necklace, hair and top steps, each from the nodes that show the piece, a
 * tray to choose it from and a tick button. Picker makes the trays, here and for the make-up: it
 * hands the nodes to the tray's items, and the apply callback names the item method that uses
 * them.
 */
using Quillory.Salon;
using static Quillory.Salon.SalonKit;

namespace MakeoverSalon;

// Dressing her: earrings, necklace, hair and top. Also the trays that all pickers share.
public sealed partial class MakeoverScene
{
    private void AddDressingSteps()
    {
        salon.tool23 = girl.Step("Earrings");
        // The local function Earring hangs its sprite on tool23, so that step has to be assigned
        // first.
        salon.tool24 = Picker("earrings", item => item.EaringApply(), Earring(308), Earring(-308));
        salon.EaringhairDone = ui.StepButton("Earrings done", "tick");

        salon.tool25 = girl.Sprite("Necklace", null, order: Layer.Necklace).Node.Hide();
        salon.tool26 = Picker("necklaces", item => item.NecklessApply(), salon.tool25);
        salon.NecklesshairDone = ui.StepButton("Necklace done", "tick");

        salon.tool27 = girl.Sprite("Hair", null, order: Layer.Fringe).Node.Hide();
        // The back hair is a child of the front, so it is hidden and shown with it, yet its own
        // order puts it behind her body.
        var backHair = salon.tool27.Sprite("Back", null, order: Layer.BackHair).Node;
        salon.tool28 = Picker("hair", item => item.HairApply(), salon.tool27, backHair);
        salon.hairDone = ui.StepButton("Hair done", "tick");

        // She wears her robe from the start, so this step has nothing to bring out.
        salon.tool29 = girl.Sprite("Top", "makeover/tops/robe", order: Layer.Top).Node;
        salon.tool30 = Picker("tops", item => item.TopsApply(), salon.tool29);
        salon.TopsDone = ui.StepButton("Top done", "tick");

        Node Earring(float x) => salon.tool23.Sprite("Earring", null, ArtPoint(x, 98), Layer.Earrings).Node;
    }

    /// <summary>A tray of the items in a folder of the makeover's resources.</summary>
    private Node Picker(
        string folder,
        Action<ScroolPanelWorking> apply,
        Node? left = null,
        Node? right = null,
        Node? lidLeft = null,
        Node? lidRight = null,
        string icons = "icons/")
    {
        // For "earrings" the icons come from "makeover/earrings/icons/" and the pictures she wears
        // from "makeover/earrings/". An empty icons argument makes both the same folder.
        var pictures = $"makeover/{folder}/";
        return ui.ItemPicker(folder, ItemsOf(pictures + icons), Item, apply, OpenScrolling);

        static void OpenScrolling(Node view) => view.Add<AnimationFunctionCalling>().ScroolStartAnimation();

        ScroolPanelWorking Item(string name) => new()
        {
            path = pictures + icons,
            ApplyImagePath = pictures,
            left = left,
            right = right,
            lidLeft = lidLeft,
            lidRight = lidRight,
        };
    }
}
