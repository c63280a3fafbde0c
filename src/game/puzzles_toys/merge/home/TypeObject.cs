namespace DollMerge;

/// <summary>The kinds of item set.</summary>
public enum TypeObject
{
    Fruits,
    HalfFruits,
    Balls,
    Planets,
    Knot,
    Numbers,
    Emojis,
    Foods,
    Memes,
}
