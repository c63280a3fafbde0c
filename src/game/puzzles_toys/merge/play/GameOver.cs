namespace DollMerge;

/// <summary>The zone above the top line. Items that stay in it end the game, the sooner the more of them there are.</summary>
public sealed class GameOver : Component, ITriggerListener
{
    private const float AllowedSeconds = 5;

    public float timer;
    public Action? endGame;

    public void Initialized(Action end) => endGame = end;

    public void OnTriggerEnter(Collider other) => timer = 0;

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == PropertiesFruits.Tag && (timer += Time.PhysicsStep) >= AllowedSeconds)
        {
            endGame?.Invoke();
        }
    }
}
