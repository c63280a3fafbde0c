/*
 * Works in two passes, because a field may refer to an object that is copied later. Clone first
 * builds the nodes and a shallow twin of each component, noting original and copy in a shared map.
 * RemapFields then goes through the twins' fields by reflection, and Remap swaps what the map
 * knows, copies what a twin must own and leaves other references shared. An instance serves one
 * Clone call, since the map and the component list are not cleared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillory.Engine;

/// <summary>
/// Copies a subtree. Every field of a component is copied; collections get their own copies, and references to objects
/// inside the subtree (also those in a tuple or a bound callback) are pointed at the copies. Tweens and routines under
/// way stay with the original: in the copy they read as null. What has been destroyed and is yet to go is not copied.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;
    private static readonly MethodInfo ToArray = typeof(Enumerable).GetMethod(nameof(Enumerable.ToArray))!;
    private static readonly Type[] Collections =
        [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>), typeof(Queue<>), typeof(Stack<>)];

    /// <summary>
    /// Keyed by identity, so two distinct objects that compare equal keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public Node Clone(Node original, Node? parent)
    {
        var originals = original.Subtree();
        // Held inactive until the end, so no twin is created or enabled while its fields still
        // point into the original.
        var root = new Node(original.Name, parent, active: false);
        // Needs parents listed before their children: a node whose parent has no copy yet is
        // skipped.
        foreach (var node in originals)
        {
            // What has been destroyed goes at the end of the frame, and takes what lies under it along.
            if (ReferenceEquals(node, original))
            {
                Copy(node, root);
            }
            else if (!node.IsDoomed && copies.TryGetValue(node.Parent!, out var parentCopy))
            {
                Copy(node, new Node(node.Name, (Node)parentCopy, node.Active));
            }
        }

        components.ForEach(RemapFields);
        // Waits until all twins are remapped, so an override can follow references into other
        // twins.
        components.ForEach(component => component.OnCloned());
        root.Active = original.Active;
        return root;
    }

    private void Copy(Node node, Node copy)
    {
        copies[node] = copy;
        (copy.Tag, copy.Layer, copy.Opacity) = (node.Tag, node.Layer, node.Opacity);
        copy.CopyPlacement(node);
        foreach (var component in node.Components.Where(component => !component.IsDoomed))
        {
            var twin = component.CopyFields();
            copies[component] = twin;
            components.Add(twin);
            copy.Attach(twin);
        }
    }

    private void RemapFields(object target)
    {
        // Climbs type by type, as reflection does not show a base class's private fields on the
        // derived type.
        for (var type = target.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => CanRefer(field.FieldType)))
            {
                field.SetValue(target, Remap(field.GetValue(target)));
            }
        }
    }

    /// <summary>
    /// The map is asked before anything is copied, so two fields that shared a list share its copy
    /// too.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string => value,
        Tween or Routine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => RemapItems((Array)array.Clone()),
        IEnumerable items when IsCollection(items.GetType()) => CopyCollection(items),
        _ when value is ICopiedWithOwner or ValueType || IsClosure(value) => CopyObject(value),
        _ => value,
    };

    /// <summary>
    /// Writes in place, so callers pass an array of their own. A float array skips the loop.
    /// </summary>
    private Array RemapItems(Array items)
    {
        var count = CanRefer(items.GetType().GetElementType()!) ? items.Length : 0;
        for (var i = 0; i < count; i++)
        {
            items.SetValue(Remap(items.GetValue(i)), i);
        }

        return items;
    }

    private object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        // For a dictionary this is the key-value pair, a struct whose two halves Remap then
        // handles.
        var itemType = type.GetInterface(typeof(IEnumerable<>).Name)!.GenericTypeArguments[0];
        var items = RemapItems((Array)ToArray.MakeGenericMethod(itemType).Invoke(null, [original])!);
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
        {
            // A stack lists its top first.
            Array.Reverse(items);
        }

        // A stack pushed 1, 2, 3 lists 3, 2, 1; reversed, it is pushed in the old order and 3
        // stays on top.
        return copies[original] = Activator.CreateInstance(type, [items])!;
    }

    /// <summary>
    /// A static method has a null target, which remaps to null, so the callback is kept as it is.
    /// </summary>
    private Delegate Rebind(Delegate callback)
    {
        var target = Remap(callback.Target);
        return ReferenceEquals(target, callback.Target) ? callback : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    private object CopyObject(object original)
    {
        // Noted before its fields are remapped, so an object that refers back to itself finds this
        // copy instead of recursing forever.
        var copy = copies[original] = ShallowCopy.Invoke(original, null)!;
        RemapFields(copy);
        return copy;
    }

    /// <summary>
    /// Captured variables live in a class with this attribute; shared, they would tie the copy's
    /// callbacks to the original's state.
    /// </summary>
    private static bool IsClosure(object value) => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static bool IsCollection(Type type) => type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition());

    /// <summary>
    /// A Vector2 holds only floats and gives false; a (Node, int) tuple gives true. The primitive
    /// test ends the recursion, since an int's own field is an int.
    /// </summary>
    private static bool CanRefer(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && type.GetFields(OwnFields).Any(field => CanRefer(field.FieldType)));
}
