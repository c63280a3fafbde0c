using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillory.Engine;

/// <summary>
/// Copies a subtree. Every field of a component is copied; lists and arrays get their own copies, and references
/// to objects inside the subtree (also those that a bound callback holds) are pointed at the copies.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public Node Clone(Node original, Node? parent)
    {
        var originals = original.Subtree();
        var root = new Node(original.Name, parent, active: false);
        foreach (var node in originals)
        {
            Copy(node, ReferenceEquals(node, original) ? root : new Node(node.Name, (Node)copies[node.Parent!], node.Active));
        }

        components.ForEach(RemapFields);
        components.ForEach(component => component.OnCloned());
        root.Active = original.Active;
        return root;
    }

    private void Copy(Node node, Node copy)
    {
        copies[node] = copy;
        (copy.Tag, copy.Layer, copy.Opacity) = (node.Tag, node.Layer, node.Opacity);
        copy.CopyPlacement(node);
        foreach (var component in node.Components)
        {
            var twin = component.CopyFields();
            copies[component] = twin;
            components.Add(twin);
            copy.Attach(twin);
        }
    }

    private void RemapFields(object target)
    {
        for (var type = target.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                field.SetValue(target, Remap(field.GetValue(target)));
            }
        }
    }

    private object? Remap(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when IsGeneric(list, typeof(List<>)) => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when IsGeneric(value, typeof(Dictionary<,>)) || IsGeneric(value, typeof(HashSet<>)) =>
            Activator.CreateInstance(value.GetType(), value),
        _ when value is ICopiedWithOwner || IsClosure(value) => CopyObject(value),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        var itemType = items.GetType().GetElementType() ?? items.GetType().GenericTypeArguments[0];
        for (var i = 0; !itemType.IsValueType && i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    private Delegate Rebind(Delegate callback)
    {
        var target = Remap(callback.Target);
        return ReferenceEquals(target, callback.Target) ? callback : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    private object CopyObject(object original)
    {
        var copy = copies[original] = ShallowCopy.Invoke(original, null)!;
        RemapFields(copy);
        return copy;
    }

    private static bool IsClosure(object value) => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
