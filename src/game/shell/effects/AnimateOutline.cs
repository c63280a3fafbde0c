/// <summary>Blinks its image, or else its sprite, between two looks, starting with the second.</summary>
public sealed class AnimateOutline : Component
{
    public Sprite[] sprites = [];

    /// <summary>The seconds for which each look shows.</summary>
    public float scrollSpeed = 10;

    protected override void OnStart() => Run(Blink());

    private Steps Blink()
    {
        for (var look = 1; ; look = 1 - look)
        {
            if (Node.Get<Image>() is { } image)
            {
                image.Sprite = sprites[look];
            }
            else
            {
                Node.Require<SpriteRenderer>().Sprite = sprites[look];
            }

            yield return Wait.Seconds(scrollSpeed);
        }
    }
}
