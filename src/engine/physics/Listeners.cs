namespace Quillory.Engine;

/// <summary>Passes news to those running components of a node that implement an interface.</summary>
internal static class Listeners
{
    public static void Tell<TListener>(Node node, Action<TListener, Collider> news, Collider about)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and TListener listener)
            {
                try
                {
                    news(listener, about);
                }
                catch (Exception exception)
                {
                    Runtime.Current.Report(exception);
                }
            }
        }
    }
}
