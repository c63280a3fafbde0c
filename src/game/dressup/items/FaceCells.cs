namespace DressUp;

/// <summary>On a list whose cells show a face: keeps that face in the skin that the doll has on now.</summary>
internal sealed class FaceCells(string cell, SpriteRenderer head) : Component
{
    private Sprite? skin;

    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(head.Sprite, skin))
        {
            return;
        }

        skin = head.Sprite;
        var (plain, chosen) = ItemTray.Frames(cell, skin);
        foreach (var item in Node.Children)
        {
            var (piece, frame) = (item.Require<ItemPanelPiece>(), item.Require<Image>());
            var wasChosen = frame.Sprite == piece.sp2;
            (piece.sp1, piece.sp2) = (plain, chosen);
            frame.Sprite = wasChosen ? chosen : plain;
        }
    }
}
