/// <summary>Asks whether an object carries a kind of component.</summary>
public static class hasComponent
{
    public static bool HasComponent<T>(this Node node)
        where T : class => node.Get<T>() is not null;
}
