using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quillory.Workbench;

/// <summary>
/// Gives each launch in one process the statics of a new process. Before the first launch it records every static
/// field of the game and the services with all that they lead to; before each later one it puts all that back.
/// </summary>
internal static class FreshStart
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [Assembly.Load("Quillory.Game"), Assembly.Load("Quillory.Services")];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Restorers = [];
    private static bool recorded;

    public static void Reset()
    {
        if (!recorded)
        {
            recorded = true;
            Record();
        }

        Restorers.ForEach(restore => restore());
    }

    private static void Record()
    {
        // The compiler's own types only cache lambdas and constants.
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<', StringComparison.Ordinal)).ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
        {
            RecordField(null, field);
        }
    }

    private static void RecordField(object? owner, FieldInfo field)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
        {
            Restorers.Add(() => field.SetValue(owner, value));
        }

        RecordContents(value);
    }

    private static void RecordContents(object? value)
    {
        if (value is null || !IsGameState(value.GetType()) || !Seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            var items = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(items, array, items.Length));
            foreach (var item in items)
            {
                RecordContents(item);
            }

            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                RecordField(value, field);
            }
        }
    }

    // Engine objects that a static may hold from the start (art, sounds, templates) never change, and are shared.
    private static bool IsGameState(Type type) =>
        type.IsArray || type == typeof(StringBuilder)
        || (Assemblies.Contains(type.Assembly) && !type.IsEnum && !type.IsAssignableTo(typeof(Delegate)))
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;
}
