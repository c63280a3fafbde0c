namespace Quillory.Engine;

/// <summary>An object of the scene: a named place in the tree that carries components.</summary>
public sealed partial class Node : SceneObject
{
    private static int lastId;

    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Makes a node under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        this.active = active;
        Parent = parent ?? Scenes.Stage;
        Parent.children.Add(this);
        Layer = Parent.Layer;
        ActiveInHierarchy = active && Parent.ActiveInHierarchy;
    }

    private Node(string name, bool active)
    {
        Name = name;
        ActiveInHierarchy = this.active = active;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries pick layers by mask. A new node starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>Fades the node together with all under it.</summary>
    public float Opacity { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>Larger for nodes made later.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>Null only for the two roots: the scene's stage and the home of the objects kept across scenes.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It runs and shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            }
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal override Node Home => this;

    public Node this[int index] => children[index];

    /// <summary>Makes an empty child at a local position.</summary>
    public Node Child(string name, Vector2 at = default) => new(name, this) { LocalPosition = at };

    public Node Show()
    {
        Active = true;
        return this;
    }

    public Node Hide()
    {
        Active = false;
        return this;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node under another (null: to the top of the scene), by default without moving it on screen.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Stage;
        if (IsDestroyed || parent.IsDestroyed || ReferenceEquals(parent, Parent))
        {
            return;
        }

        if (parent.IsInside(this))
        {
            throw new InvalidOperationException($"{Path} cannot be moved under its own descendant.");
        }

        var placement = new Placement(this);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        placement.Restore(this, keepWorld);
        RefreshActivity();
    }

    /// <summary>Lets the node outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Kept);

    /// <summary>True for the node itself and for its descendants.</summary>
    public bool IsInside(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A child by name, or a descendant by a path such as "Hand/thumb"; active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>The node and everything under it, parents before children.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    /// <summary>Copies the node with all under it. References between the copied objects point at the copies.</summary>
    public Node Clone(Node? parent = null) => new Cloner().Clone(this, parent);

    public override string ToString() => Path;

    internal static Node CreateRoot(string name, bool active) => new(name, active);

    private void Collect(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
