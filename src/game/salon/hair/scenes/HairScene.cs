/*
 * Assembles the hair salon's stage and hands its nodes to the controller, which runs the game from
 * then on. The constructor furnishes the room and places the chair; Build then adds the girl, the
 * washing steps, the styled hair and the pickers. Hair states are separate sprites stacked by the
 * orders in Layer, so a step changes the hair by removing or fading an upper one. Nodes reach the
 * controller through its public fields, which its completion methods read later.
 */
using Quillory.Salon;
using Quillory.Shell;
using static Quillory.Salon.SalonKit;

namespace HairSaloon;

/// <summary>The hair salon: the girl, the states of her hair from tangled to styled, and the three pickers.</summary>
public sealed partial class HairScene
{
    public static readonly Scene Scene = new("HairSalon", stage => new HairScene(stage).Build());

    private const string Styles = "hair/styles/";
    private const string Accessories = "hair/accessories/";

    /// <summary>The folders of hair/colors, each of which holds one colour in every style.</summary>
    private static readonly string[] Colors = ["1", "2", "3", "4", "5", "6"];
    /// <summary>
    /// Serves both as DefaultHair and as the worn hair in Tool8, so that the change from one to the
    /// other cannot be seen.
    /// </summary>
    private static readonly Sprite CleanHair = "hair/styles/waves";

    private readonly HairSaloonManager salon = new();
    private readonly Node ui;
    private readonly Node chair;

    private HairScene(Node stage)
    {
        ui = PortraitSalon.Furnish(
            stage, salon, "hair", "music/meadow", HairSaloonManager.ShowpieceScale, HairSaloonManager.ShowpieceY);
        stage.AddSounds<SoundManager>();
        chair = stage.Child("Chair", PortraitSalon.Seat);
    }

    private static void OpenScrolling(Node view) => view.Add<AnimationFunctionCalling>().HairSelectPanel();

    /// <summary>The icon is the hair itself, so each cell puts a little head under it.</summary>
    private static Node WithHeads(Node tray)
    {
        foreach (var cell in tray.AllInChildren<ScroolPanelWorking>(includeInactive: true).Select(item => item.Node))
        {
            // The head is added after the icon and the badge, so these are raised to orders 1 and
            // 2 to lie over it. The icon is resized first, because the head copies its position
            // and size.
            var (icon, badge) = (cell[0].Require<Image>(), cell[1].Require<Image>());
            (icon.Node.SizeDelta, icon.SortingOrder, badge.SortingOrder) = (new(-18), 1, 2);
            cell.Picture("Head", "hair/mannequin", icon.Node.AnchoredPosition, icon.Node.SizeDelta, Anchor.Stretch);
        }

        return tray;
    }

    private void Build()
    {
        AddGirl();
        AddWashingSteps();
        AddStyledHair();
        AddPickers();
    }

    private void AddGirl()
    {
        var girl = salon.TempEnd = chair.Sprite("Girl", "hair/girl#body").Node;
        girl.Sprite("Face", "hair/girl#face");
        PortraitSalon.AddBlinking(girl, new()
        {
            openEye = girl.Sprite("Eyes", "hair/girl#eyes").Node,
            closedEye = girl.Sprite("Closed eyes", "hair/girl#closed-eyes").Node.Hide(),
        });
        // Hangs from the chair and not from the girl, so it is left out when TempEnd is copied
        // into the completion panel.
        salon.DefaultHair = chair.Sprite("Clean hair", CleanHair, order: Layer.Clean).Node.Hide();
    }

    private void AddStyledHair()
    {
        // The name matters: Tool11Completion moves this node under the girl and spares the child
        // of that name from masking.
        var styled = salon.Tool8 = chair.Step(HairSaloonManager.UnmaskedChild);
        salon.FinalHair2 = styled.Sprite("Picked hair", null, order: Layer.Styled).Node;
        var worn = styled.Sprite("Worn hair", CleanHair, order: Layer.Styled);
        var relay = worn.Node.Add<AnimationFunctionCalling>();
        // ScroolPanelWorking restarts this clip by name at every pick of a style or colour. The
        // worn hair then fades out within 0.4 seconds over the picked one.
        worn.Node.Add(new Animator(new Clip("hairFillAimation").Alpha(worn, (0, 1), (0.4f, 0)).Event(0.4f, relay.AfterFillAnimation)));
        salon.FinalHair1 = worn.Node;
        salon.HairAccessoires = styled.Sprite("Accessory", null, order: Layer.Styled).Node;
    }

    private void AddPickers()
    {
        salon.Tool9 = WithHeads(ui.ItemPicker(
            "styles", ItemsOf(Styles), _ => new ScroolPanelWorking { path = Styles }, item => item.SelectHairStyle(), OpenScrolling));
        salon.SelectHairStyleNextBtn = ui.StepButton("Style done", "next");

        // A colour's icon depends on the style picked before. Style 12 in folder 3, for example,
        // loads "hair/colors/3/1 (12)", so the order of the style items must match the numbers in
        // the colour folders.
        salon.Tool10 = WithHeads(ui.ItemPicker("colors", Colors, ColorItem, item => item.SelectHairColor(), OpenScrolling));
        salon.SelectHairColorNextBtn = ui.StepButton("Colour done", "next");

        salon.Tool11 = ui.ItemPicker(
            "accessories", ItemsOf(Accessories), AccessoryItem, item => item.HairAccessoires(Accessories), OpenScrolling);
        salon.CompletePanelCall = ui.StepButton("Accessory done", "tick");

        static ScroolPanelWorking ColorItem(string name) => new() { path = $"hair/colors/{name}/", isHairColor = true };

        // Only the icon comes from this folder; the picture worn is loaded from the accessories
        // folder by the item's node name.
        static ScroolPanelWorking AccessoryItem(string name) => new() { path = Accessories + "icons/" };
    }

    /// <summary>Sorting orders, from back to front. Each state of her hair lies over the one that it turns into.</summary>
    private static class Layer
    {
        public const int Drips = 5;
        public const int Clean = 10;
        public const int Styled = 11;
        public const int Damp = 12;
        public const int Lather = 13;
        public const int Wet = 14;
        public const int Foam = 15;
        public const int Combed = 16;
        public const int Tangled = 17;
        /// <summary>
        /// The leaves' glow uses one order less, 19, and must stay above the tangled hair at 17.
        /// </summary>
        public const int Leaves = 20;
    }
}
