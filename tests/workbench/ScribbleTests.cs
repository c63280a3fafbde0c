namespace Quillory.Tests.Workbench;

public sealed class ScribbleTests
{
    /// <summary>An area with no room left to rub kept the scripted hand going round without a frame passing.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.001f)]
    [InlineData(300)]
    public void ScribblingOverAnyAreaLetsTimePassAndGivesUpInTheEnd(float side)
    {
        using var app = App.WithScene(_ => { });
        var area = Rect.Around(Screen.Center, new(side));
        var started = Time.UnscaledNow;

        var seconds = app.Scribble(null, () => area, () => Stalled(() => Time.UnscaledNow - started > 2));
        Assert.InRange(seconds, 1.9, 2.2);
        Assert.Throws<PlayException>(() => app.Scribble(null, () => area, () => Stalled(() => false)));
    }

    // A hand that goes round without letting a frame pass asks again and again at one moment: fail rather than hang.
    private static bool Stalled(Func<bool> done)
    {
        var now = Time.UnscaledNow;
        askedAt = now == askedAt.Time ? (now, askedAt.Count + 1) : (now, 0);
        Assert.True(askedAt.Count < 100_000, "the scripted hand went round without letting a frame pass");
        return done();
    }

    private static (float Time, int Count) askedAt = (float.NaN, 0);
}
