namespace Quillory.Engine;

/// <summary>A recipe for an object. Each instance is built whole before any of its components is created.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds an instance under a parent (null: at the top of the scene), optionally at a world position.</summary>
    public Node Instantiate(Node? parent = null, Vector2? at = null, float? rotation = null)
    {
        // Built under a sleeping holder, so that the recipe may leave the instance itself active or not.
        var holder = new Node(Name, parent, active: false);
        holder.TakeRectOf(holder.Parent!);
        var node = new Node(Name, holder);
        try
        {
            build(node);
            if (at is { } position)
            {
                node.Position = position;
            }

            node.Rotation = rotation ?? node.Rotation;
            node.SetParent(holder.Parent, keepWorld: false);
        }
        finally
        {
            holder.DestroyNow();
        }

        return node;
    }

    /// <summary>Builds an instance and returns the component on its root.</summary>
    public T Instantiate<T>(Node? parent = null, Vector2? at = null, float? rotation = null)
        where T : class => Instantiate(parent, at, rotation).Require<T>();
}
