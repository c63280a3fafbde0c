using DrawLine;

namespace Quillory.Game.Lines;

/// <summary>A level as its file describes it. Places are in world units from the middle of the screen.</summary>
public sealed class LevelPlan
{
    public const string Folder = "LineLevels";

    public float ink = 17;
    public bool hint;
    public List<Couple> couples = [];
    public List<Present> gifts = [];
    public List<Obstacle> hurdles = [];

    /// <summary>A walker and his target. The first couple of a level wears red, the second blue.</summary>
    public sealed class Couple
    {
        public Place prince = new(), princess = new();
        public string wish = nameof(GiftToBring.NONE);
        public Place? carriage;
    }

    /// <summary>A gift, by the name of its <see cref="GiftToBring"/>.</summary>
    public sealed class Present
    {
        public string kind = "";
        public Place at = new();
    }

    /// <summary>A hurdle. With <see cref="to"/> it patrols; with <see cref="chases"/> it makes for that couple's princess.</summary>
    public sealed class Obstacle
    {
        public string kind = "";
        public Place at = new();
        public Place? to;
        public int? chases;
        public float speed;
    }

    /// <summary>A point in the meadow.</summary>
    public sealed class Place
    {
        public float x, y;

        public static implicit operator Vector2(Place place) => new(place.x, place.y);
    }
}
