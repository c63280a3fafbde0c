namespace DressUp;

/// <summary>A doll in the album.</summary>
public sealed class Character : Component
{
    /// <summary>In slot order.</summary>
    public SpriteRenderer[] characterParts = [];

    public SaveDoll saveDoll = null!;

    /// <summary>The resource folder of each slot, without the final slash.</summary>
    public string[] partsPath = [];

    /// <summary>Her place in the store.</summary>
    public int dollIndex;

    /// <summary>The "wings" slot holds an item. That counts as a full costume for the slots after it.</summary>
    public bool isOutfitSelected;

    public void LoadCharacter(int index)
    {
        dollIndex = index;
        Run(PutOnParts(saveDoll.doll[index]));
    }

    public void DeleteDoll()
    {
        if (dollIndex < 0 || dollIndex >= saveDoll.doll.Count)
        {
            Log.Warning($"DeleteDoll: invalid index {dollIndex}, count = {saveDoll.doll.Count}");
            return;
        }

        saveDoll.doll.RemoveAt(dollIndex);
        AlbumHandler.Instance?.UpdateIndicesAfterDelete(dollIndex);
        Node.Parent!.Destroy();
        AlbumHandler.Instance?.CheckList();
    }

    private Steps PutOnParts(Doll saved)
    {
        for (var slot = 0; slot < Doll.SlotCount; slot++)
        {
            PutOn(slot, saved.DollComplete[slot]);
            yield return Wait.NextFrame;
        }

        PhotoKeepsakes.PutBack(saved, characterParts[0].Node.Parent!);
    }

    private void PutOn(int slot, string? entry)
    {
        var part = characterParts[slot].Node;
        var hasItem = !string.IsNullOrEmpty(entry);
        if (part.Name == "wings")
        {
            isOutfitSelected = hasItem;
        }

        if (hasItem)
        {
            Log.Info($"===> Name: {part.Name} / {isOutfitSelected}");
        }

        if (isOutfitSelected && (part.Name is "Dress2" or "Socks" || (!hasItem && part.Name is "Tail" or "Shoes")))
        {
            part.Hide();
        }

        part.Wear(Resources.Sprite($"{partsPath[slot]}/{(hasItem ? entry : Doll.EmptyChoice)}"));
    }
}
