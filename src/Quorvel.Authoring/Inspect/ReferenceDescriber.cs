using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using Quorvel.Engine.Core;

namespace Quorvel.Authoring.Inspect;

/// <summary>
/// What a component refers to: its public fields and auto-properties that hold objects, components,
/// listener lists, delegates, lists of these, or small records of the game holding them. Values are
/// read from fields only (an auto-property through its backing field), so describing runs no code of
/// the component.
/// </summary>
public sealed class ReferenceDescriber(ObjectPaths paths)
{
    private const int MAX_RECORD_DEPTH = 2;
    private const BindingFlags MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The component's references by member name; members holding nothing of interest are left out.</summary>
    public JsonObject Describe(object component) => DescribeMembers(component, 0);

    private JsonObject DescribeMembers(object owner, int depth)
    {
        var result = new JsonObject();
        for (var type = owner.GetType(); type is not null && type != typeof(Component) && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(MEMBERS))
            {
                if (ShownName(type, field) is not { } name || result.ContainsKey(name))
                {
                    continue;
                }

                if (Value(field.FieldType, field.GetValue(owner), depth) is { } value)
                {
                    result[name] = value.Node;
                }
            }
        }

        return result;
    }

    // A public field by its name; an auto-property with a public getter by the property's name.
    private static string? ShownName(Type type, FieldInfo field)
    {
        if (field.IsPublic)
        {
            return field.Name;
        }

        if (field.Name.StartsWith('<') && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        {
            var property = field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)];
            return type.GetProperty(property, MEMBERS)?.GetMethod?.IsPublic == true ? property : null;
        }

        return null;
    }

    // Null when the member's kind is not a reference worth showing; a wrapped null node for an unset one.
    private Described? Value(Type declared, object? value, int depth)
    {
        if (typeof(GameObject).IsAssignableFrom(declared) || typeof(Component).IsAssignableFrom(declared))
        {
            return new(value is null ? null : JsonValue.Create(Reference(value)));
        }

        if (typeof(IListenerList).IsAssignableFrom(declared))
        {
            return value is IListenerList list ? new(new JsonArray([.. list.Listeners.Select(Listener)])) : null;
        }

        // A seam a subsystem declares (an interface) that a component fills is a reference like any other.
        if (declared.IsInterface && value is Component)
        {
            return new(JsonValue.Create(Reference(value)));
        }

        if (typeof(Delegate).IsAssignableFrom(declared))
        {
            return new(value is Delegate call ? Listener(call) : null);
        }

        if (declared != typeof(string) && typeof(IEnumerable).IsAssignableFrom(declared))
        {
            return value is IEnumerable items ? Items(items, depth) : null;
        }

        if (depth < MAX_RECORD_DEPTH && declared.IsClass && IsGameRecord(declared) && value is not null)
        {
            var members = DescribeMembers(value, depth + 1);
            return members.Count == 0 ? null : new(members);
        }

        return null;
    }

    private Described? Items(IEnumerable items, int depth)
    {
        var array = new JsonArray();
        foreach (var item in items)
        {
            if (item is null)
            {
                array.Add(null);
            }
            else if (Value(item.GetType(), item, depth) is { } described)
            {
                array.Add(described.Node);
            }
        }

        return array.Count == 0 ? null : new(array);
    }

    private string Reference(object value) => value switch
    {
        GameObject node => node.IsDestroyed ? "(destroyed)" : paths.Of(node),
        Component component => component.IsDestroyed ? "(destroyed)" : paths.Of(component.GameObject) + "#" + component.GetType().Name,
        _ => value.GetType().Name,
    };

    // "path#Type.Method" for a component's method; "Type.Method" otherwise; a lambda by the method that wrote it.
    private JsonNode Listener(Delegate call)
    {
        var method = call.Method;
        var name = method.Name;
        if (name.StartsWith('<') && name.IndexOf('>', StringComparison.Ordinal) is var end and > 1)
        {
            name = name[1..end] + " (lambda)";
        }

        var owner = call.Target is Component component && !component.IsDestroyed
            ? Reference(component)
            : DeclaringTypeName(method.DeclaringType);
        return JsonValue.Create($"{owner}.{name}");
    }

    // Lambdas live in compiler-made classes nested in the type that wrote them.
    private static string DeclaringTypeName(Type? type)
    {
        while (type is not null && type.Name.StartsWith('<'))
        {
            type = type.DeclaringType;
        }

        return type?.Name ?? "?";
    }

    private static bool IsGameRecord(Type type) =>
        type.Namespace?.StartsWith("Quorvel.", StringComparison.Ordinal) == true && !typeof(Component).IsAssignableFrom(type);

    private readonly record struct Described(JsonNode? Node);
}
