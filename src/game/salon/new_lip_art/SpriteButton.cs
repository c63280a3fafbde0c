/*
 * A press hides the spot first, so that the mask is sent off only once, and CompleteTool8 runs
 * when the two-second slide has ended, not at the press.
 */
using Quillory.Salon;

namespace NewLipArt;

/// <summary>The spot to tap that pulls the lip mask away.</summary>
public sealed class SpriteButton : Component, IColliderPressListener
{
    public Node LIPMASK = null!;

    public void OnColliderPress()
    {
        AppController.soundCheck(LIPMASK);
        Tool8MaskRemove();
    }

    public void Tool8MaskRemove()
    {
        SoundManager.instance?.PlaytoolPicSound();
        Node.Hide();
        LIPMASK.TweenMoveX(-SalonController.OffStage, 2).OnComplete(() => NewLipArt_Manager.instance?.CompleteTool8());
    }
}
