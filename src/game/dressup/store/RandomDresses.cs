namespace DressUp;

/// <summary>Acts on the whole doll at once: a random outfit, a reset or a save, according to what it is given as its parent.</summary>
public sealed partial class RandomDresses : Component
{
    /// <summary>The last draw between a dress (0) and a two-piece outfit (1).</summary>
    public static int Dress;

    /// <summary>For the random outfit, the wardrobe panel's content; otherwise the doll's part container.</summary>
    public Node Parent = null!;

    /// <summary>The image that shows the chosen background.</summary>
    public Node? bg;

    public SaveDoll saveDoll = null!;

    // A draw from 0 to 99 above this leaves an accessory off.
    private const int AccessoryChance = 75;

    public void ApplyRondomDresses()
    {
        Dress = Rng.Range(0, 2);
        for (var row = 0; row < Parent.Children.Count; row++)
        {
            var holder = Parent[row];
            if (holder.Name == "ADress")
            {
                if (Dress == 0)
                {
                    // The next list holds the outfits, which would replace the dress.
                    checkIslock(row++);
                }
            }
            else if (IsAccessory(holder.Name) && Rng.Range(0, 100) > AccessoryChance)
            {
                holder[0][0].Require<UiButtonClicks>().MakeNull();
            }
            else
            {
                checkIslock(row);
            }
        }
    }

    /// <summary>Applies one of the open items of a list. A list with none is left as it is.</summary>
    public void checkIslock(int forValue)
    {
        var locked = saveDoll.ItemsLock[forValue].status;
        var open = Parent[forValue][0].Children.Where((_, position) => !locked[position]).ToList();
        if (open.Count > 0)
        {
            Rng.Pick(open).Require<Button>().Clicked?.Invoke();
        }
    }

    /// <summary>Undresses the doll down to her play suit, and closes the dialog that asked.</summary>
    public void ResetDoll()
    {
        foreach (var part in Parent.Children)
        {
            switch (part.Name)
            {
                case "hair":
                    part.TakeOff()[0].Wear(null);
                    break;
                case "blush" or "Dress" or "Shoes" or "HeadAccessories" or "Glasses" or "wings" or "Tail":
                    part.TakeOff();
                    break;
                case "Socks" or "Dress2":
                    part.TakeOff().Show();
                    break;
            }
        }

        AppController.soundCheck(Node);
        Node.Parent!.Hide();
    }

    private static bool IsAccessory(string holder) =>
        holder is "Shoes" or "Socks" or "Wings" or "Tail" or "Head Accessories" or "glasses";
}
