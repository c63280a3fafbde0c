/// <summary>Sits on the no-internet canvas and lets time and sound go on, however the canvas goes away.</summary>
public sealed class NoInternetHelper : Component
{
    protected override void OnDestroy()
    {
        Time.Scale = 1;
        Audio.Paused = false;
    }
}
