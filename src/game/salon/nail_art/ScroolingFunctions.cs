/// <summary>One cell of a nail picker: a colour, a pattern, the eraser, a decoration, a piece of jewellery or a tab.</summary>
public sealed partial class ScroolingFunctions : Component
{
    /// <summary>The cell's picture is the resource that its name stands for.</summary>
    public bool needResources;

    /// <summary>The resource folder to which the cell's name is appended.</summary>
    public string MyChangeValuePath = "";

    /// <summary>A tab's picker, the ring or bracelet, or the working finger.</summary>
    public Node ObjectNeedToBeChanged = null!;

    /// <summary>The cell's usual look; for a decoration, the decoration.</summary>
    public Sprite? myValue;

    /// <summary>A colour's look when chosen; a pattern's design.</summary>
    public Sprite? MyChangeValue;
    public Color myColor = Color.White;

    private const int StickerSlot = 0;
    private const int GemSlot = 1;

    private static NailGame_Manager Game => NailGame_Manager.instance;

    private Image Picture => Node.Require<Image>();

    private bool IsChosenColor => Paint.color != Color.White && Paint.color == myColor;

    private IEnumerable<ScroolingFunctions> Siblings => Node.Parent!.Children.Select(cell => cell.Require<ScroolingFunctions>());

    public void ChangeColor()
    {
        Game.currentPaint?.useTexturePaint = false;
        ShowUsualLooks();
        Picture.Sprite = MyChangeValue;
        Paint.color = myColor;
        foreach (var pattern in Game.GradientColorPalet.Children.Skip(1))
        {
            pattern.Scaled(1);
        }
    }

    public void ChangeGradientColor()
    {
        Node.Scaled(1.2f);
        PaintWith(MyChangeValue);
        Paint.color = Color.White;
        for (var n = 1; n < Game.ColorPalet.Children.Count; n++)
        {
            Game.ColorPalet[n].Require<Image>().Sprite = Resources.Sprite($"NailArt/NAIL PAINTS/1 ({n})");
        }
    }

    /// <summary>Erasing is painting the bare nail back.</summary>
    public void EraseColor()
    {
        ShowUsualLooks();
        PaintWith(Game.currentSprite);
    }

    public void ChangeGems() => Decorate(GemSlot);

    public void ChangeSticker() => Decorate(StickerSlot);

    public void ChangeRing()
    {
        var ring = ObjectNeedToBeChanged.Require<Image>();
        (ring.Enabled, ring.Sprite) = (true, myValue);
    }

    public void ChangeBracelete() => ObjectNeedToBeChanged.Show().Require<Image>().Sprite = myValue;

    protected override void OnEnable() => Tween.After(2, ChooseAgain, this);

    protected override void OnStart()
    {
        var resource = Resources.Sprite(MyChangeValuePath + Node.Name);
        if (needResources)
        {
            Picture.Sprite = myValue = resource;
            return;
        }

        myValue ??= Picture.Sprite;
        MyChangeValue = resource;
        if (IsChosenColor)
        {
            Node.Require<Button>().Clicked?.Invoke();
        }
    }

    private static void PaintWith(Sprite? design)
    {
        Game.currentPaint?.useTexturePaint = true;
        Game.currentPaint?.UseDesign(design);
    }

    private void ChooseAgain()
    {
        if (!needResources && IsChosenColor)
        {
            ChangeColor();
        }
    }

    private void ShowUsualLooks()
    {
        foreach (var cell in Siblings)
        {
            cell.Picture.Sprite = cell.myValue;
        }
    }

    private void Decorate(int slot)
    {
        // While the hand is still zooming, the working finger holds no nail.
        if (ObjectNeedToBeChanged.Children is not [var nail, ..])
        {
            return;
        }

        UIDragWithinMask.instance?.Enabled = false;
        var decoration = RotateWithSlider.targetObject = nail[NailClick.DecorationsChild][slot];
        var image = decoration.Require<Image>();
        (image.Sprite, image.Enabled) = (myValue, true);
        image.SetNativeSize();
        UIDragWithinMask.instance = decoration.Require<UIDragWithinMask>();
        UIDragWithinMask.instance.Enabled = true;
    }
}
