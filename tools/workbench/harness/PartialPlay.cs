namespace Quillory.Workbench;

/// <summary>Takes the mouse away from a scripted player in the middle of a game.</summary>
public static class PartialPlay
{
    /// <summary>Lets a player play for about so many seconds of game time. False if it was stopped before it got home.</summary>
    public static bool PlayFor(this IPlayer player, App app, double seconds)
    {
        var end = app.Host.Now + seconds;
        Func<App, bool> clock = _ => app.Host.Now < end ? false : throw new TimeIsUp();
        app.Interruptions.Add(clock);
        try
        {
            player.Play(app);
            return true;
        }
        catch (TimeIsUp)
        {
            return false;
        }
        finally
        {
            app.Interruptions.Remove(clock);
            app.Release();
        }
    }

    private sealed class TimeIsUp : Exception;
}
