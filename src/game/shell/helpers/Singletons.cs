/// <summary>A base for a component of which there is one for the whole run, found or made on first use.</summary>
public abstract class Singletons<T> : Component
    where T : Component, new()
{
    public static T instance
    {
        get
        {
            if (field == null)
            {
                field = Scenes.Find<T>() ?? new Node(typeof(T).Name).Add<T>();
                field.Node.KeepAcrossScenes();
            }

            return field;
        }
    }
}
