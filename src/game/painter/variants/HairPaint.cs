using Quillory.Painter;

namespace HairSaloon;

/// <summary>The hair salon's painter. Left enabled after its auto-fill, it completes again at every stamp.</summary>
public sealed class Paint : RevealPainter
{
    /// <summary>What the game shows in place of the canvas once the step is over.</summary>
    public Sprite? SpriteToBeUse;

    /// <summary>Keeps this painter from becoming the <see cref="instance"/>.</summary>
    public bool onlyForCombHairIssue;

    /// <summary>The painter enabled last.</summary>
    public static Paint? instance { get => field.Alive(); private set; }

    private protected override bool SoundsWhenErasing => false;

    protected override void OnEnable()
    {
        if (!onlyForCombHairIssue)
        {
            instance = this;
        }

        base.OnEnable();
    }
}
