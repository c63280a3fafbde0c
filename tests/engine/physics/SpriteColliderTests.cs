/*
 * Checks that colliders fitted to a sprite follow its painted L shape, with the notch left open by
 * Around and partly filled by ConvexAround.
 */
namespace Quillory.Tests.Engine.Physics;

public sealed class SpriteColliderTests
{
    private static readonly Sprite Corner = Art.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 576 576"><path d="M96 96h96v288h288v96H96Z"/></svg>""");

    [Theory]
    [InlineData(-0.75f, 0.9f, true, true)]
    [InlineData(0.9f, -0.75f, true, true)]
    [InlineData(0, 0, false, true)]
    [InlineData(0.75f, 0.75f, false, false)]
    [InlineData(-1.1f, 0, false, false)]
    public void A_fitted_collider_covers_the_paint(float x, float y, bool inOutline, bool inHull)
    {
        using var app = App.WithScene(_ => { });
        Assert.Equal(inOutline, new Node("outline").Add(PolygonCollider.Around(Corner)).Contains(new(x, y)));
        Assert.Equal(inHull, new Node("hull").Add(PolygonCollider.ConvexAround(Corner)).Contains(new(x, y)));
    }
}
