namespace Quillory.Engine;

/// <summary>Reuses the instances of templates. Spare ones wait, hidden, in their scene and go with it.</summary>
public static class Pool
{
    private static List<Ticket> Spare => Runtime.Current.Module<List<Ticket>>();

    /// <summary>
    /// An active instance at a world position, under a parent (null: at the top of the scene). A reused one gets its
    /// first scale back and its body at rest; all else is as it was handed back.
    /// </summary>
    public static Node Take(Template template, Vector2 at = default, float rotation = 0, Node? parent = null)
    {
        Spare.RemoveAll(static ticket => ticket.Node.IsDoomed);
        if (Spare.Find(ticket => ticket.Template == template) is not { } reused)
        {
            var fresh = template.Instantiate(parent, at, rotation);
            fresh.Add(new Ticket(template, fresh.Scale));
            return fresh.Show();
        }

        Spare.Remove(reused);
        var node = reused.Node;
        node.SetParent(parent, keepWorld: false);
        (node.Scale, node.Position, node.Rotation) = (reused.Scale, at, rotation);
        if (node.Get<Body>() is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (default, 0);
        }

        return node.Show();
    }

    /// <summary>Hides an instance and keeps it for reuse. A node that did not come from the pool is destroyed.</summary>
    public static void Return(Node node)
    {
        if (node.Hide().Get<Ticket>() is not { } ticket)
        {
            node.Destroy();
        }
        else if (!Spare.Contains(ticket))
        {
            Spare.Add(ticket);
        }
    }

    /// <summary>Marks an instance with the template it came from.</summary>
    private sealed class Ticket(Template template, Vector2 scale) : Component
    {
        public Template Template => template;

        public Vector2 Scale => scale;

        protected override void OnDestroy() => Spare.Remove(this);
    }
}
