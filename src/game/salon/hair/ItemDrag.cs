using Quillory.Salon;

namespace HairSaloon;

/// <summary>The hair salon's drag tool. It moves only when the touch does.</summary>
public sealed class ItemDrag : CareTool
{
    protected override Node? Tutorial => HairSaloonManager.instance?.tutorial;

    protected override bool FollowsStillTouch => false;
}
