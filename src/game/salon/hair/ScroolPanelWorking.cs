using Quillory.Salon;

namespace HairSaloon;

/// <summary>One item of the style, colour or accessory picker. The icon of a style or a colour is the hair itself.</summary>
public sealed class ScroolPanelWorking : LockableItem
{
    /// <summary>The item's folder holds one colour in every style.</summary>
    public bool isHairColor;

    private const int FirstLongStyle = 11;
    private const int FirstMediumStyle = 15;

    protected override string IconPath => isHairColor ? $"{path}1 ({HairSaloonManager.FinalHairStyle})" : base.IconPath;

    private static HairSaloonManager Salon => HairSaloonManager.instance;

    public void SelectHairStyle() => Choose(() =>
    {
        HairSaloonManager.FinalHairStyle = Node.SiblingIndex + 1;
        WearIcon(Salon.SelectHairStyleNextBtn);
    });

    public void SelectHairColor() => Choose(() => WearIcon(Salon.SelectHairColorNextBtn));

    /// <summary>Wears the picture of this item's name from a resource folder.</summary>
    public void HairAccessoires(string folder) =>
        Choose(() => Wear(Salon.HairAccessoires, Resources.Sprite(folder + Node.Name), Salon.CompletePanelCall));

    protected override void OnStart()
    {
        if (isHairColor && HairSaloonManager.FinalHairStyle >= FirstLongStyle)
        {
            var (y, scale) = HairSaloonManager.FinalHairStyle >= FirstMediumStyle ? (-58, 1.2121f) : (-116, 1.3624f);
            Icon.Node.Scaled(scale).AnchoredPosition = Icon.Node.AnchoredPosition.WithY(y);
        }

        base.OnStart();
    }

    private static void Wear(Node place, Sprite? picture, Node nextButton)
    {
        SoundManager.instance?.Selection.Play();
        Salon.miniParticals.Play();
        place.Require<SpriteRenderer>().Sprite = picture;
        SlideIn(nextButton);
    }

    private void WearIcon(Node nextButton)
    {
        Salon.FinalHair1.Require<Animator>().Restart("hairFillAimation");
        HairSaloonManager.SelectHair = Icon.Sprite;
        Wear(Salon.FinalHair2, Icon.Sprite, nextButton);
    }
}
