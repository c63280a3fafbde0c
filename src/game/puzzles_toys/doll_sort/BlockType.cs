namespace DuvaDeda;

/// <summary>Whether a stack's slots start open or locked.</summary>
public enum BlockType
{
    SIMPLE,
    LOCKABLE,
}
