using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>A level as its file describes it. Places count from the middle of the screen, which is 10 high.</summary>
public sealed class LevelPlan
{
    public const string Folder = "LineLevels";

    /// <summary>
    /// World units to one of a plan. The meadow is built small and seen from close by, so that
    /// <see cref="PathDrawer.TargetReach"/> covers a princess from crown to hem.
    /// </summary>
    public const float Unit = 0.75f;

    public float ink = 17;

    /// <summary>The level shows a hand that traces the first walker's straight way: only where that way wins.</summary>
    public bool hint;

    public List<Couple> couples = [];
    public List<Present> gifts = [];
    public List<Obstacle> hurdles = [];

    /// <summary>A walker and his target. The first couple of a level wears red, the second blue.</summary>
    public sealed class Couple
    {
        public Vector2 prince, princess;
        public GiftToBring wish;
        public Vector2? carriage;
    }

    /// <summary>A gift on the ground.</summary>
    public sealed class Present
    {
        public GiftToBring kind;
        public Vector2 at;
    }

    /// <summary>A hurdle. With <see cref="to"/> it patrols; with <see cref="chases"/> it makes for that couple's princess.</summary>
    public sealed class Obstacle
    {
        public string kind = "";
        public Vector2 at;
        public Vector2? to;
        public int? chases;
        public float speed;
    }
}
