namespace Quillory.Workbench;

/// <summary>Plays a salon that ends in a portrait step by step, so that a test can stop between any two.</summary>
public abstract class PortraitPlayer : IPlayer
{
    protected const int ItemsPerPicker = 6;

    public abstract string Game { get; }

    /// <summary>How long each painted step took, in seconds.</summary>
    public List<double> ScribbleSeconds { get; } = [];

    public void Play(App app)
    {
        foreach (var step in Steps(app))
        {
            app.Shot(step);
        }

        app.WaitForWin();
        app.GoHome();
    }

    /// <summary>Plays on as it is enumerated, and names what was just done.</summary>
    public abstract IEnumerable<string> Steps(App app);
}
