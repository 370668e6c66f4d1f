/*
 * Finds the fields and properties of a type that are marked with FromSceneAttribute, and turns
 * written text into values for them. Of walks up the base types once per type and keeps the result
 * in a cache that all callers share. Template looks members up there by name, asks ItemType
 * whether one takes a list, and gets its values from ParsePlain and MakeList.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>What a scene file may set on a type, and how plain values are written.</summary>
public static class SceneMembers
{
    /// <summary>
    /// DeclaredOnly, because Collect climbs the base types itself; reflection on a derived type
    /// would leave out the private members of its bases.
    /// </summary>
    internal const BindingFlags DeclaredOnInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, SceneMember>> Known = new();

    /// <summary>By name. The first letter may be written in lower case: <c>color</c> sets <c>Color</c>.</summary>
    public static IReadOnlyDictionary<string, SceneMember> Of(Type type) => Known.GetOrAdd(type, Collect);

    /// <summary>What an array or a list holds; null for any other type.</summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>A text, number, flag, enumeration member, "x,y" or "#rrggbb".</summary>
    /// <exception cref="FormatException">The text is not such a value.</exception>
    public static object ParsePlain(Type type, string text)
    {
        // A float? is parsed as a float; boxed, the two are the same.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Color))
            return Color.Parse(text);
        if (type == typeof(Vector2))
        {
            return text.Split(',') is [var x, var y]
                ? new Vector2((float)ParsePlain(typeof(float), x), (float)ParsePlain(typeof(float), y))
                : throw new FormatException("It takes x,y.");
        }
        // The invariant culture takes a comma for a thousands separator, so "1,5" would otherwise
        // pass as 15.
        if ((type == typeof(float) || type == typeof(double)) && text.Contains(','))
            throw new FormatException("It takes one number.");
        if (type.IsEnum)
        {
            return Enum.TryParse(type, text, ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"It takes one of {string.Join(", ", Enum.GetNames(type))}.");
        }
        return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    internal static IList MakeList(Type listType, IEnumerable<object?> items)
    {
        object?[] values = [.. items];
        // The array has the real item type, not object, so that it can be set on a typed member;
        // Array.Copy unboxes numbers on the way.
        var array = Array.CreateInstance(ItemType(listType)!, values.Length);
        Array.Copy(values, array, values.Length);
        return listType.IsArray ? array : (IList)Activator.CreateInstance(listType, [array])!;
    }

    private static Dictionary<string, SceneMember> Collect(Type type)
    {
        // A copy, since the base type's own dictionary stays in the cache and must not gain this
        // type's members.
        Dictionary<string, SceneMember> members = type.BaseType is { } baseType ? new(Of(baseType)) : [];
        foreach (var field in type.GetFields(DeclaredOnInstance))
            Add(new SceneMember(field, field.FieldType, field.GetValue, field.SetValue));
        foreach (var property in type.GetProperties(DeclaredOnInstance))
            Add(new SceneMember(property, property.PropertyType, property.GetValue, property.SetValue));
        return members;

        void Add(SceneMember member)
        {
            if (!member.Info.IsDefined(typeof(FromSceneAttribute)))
                return;
            var name = member.Info.Name;
            members[name] = member;
            // The exact name overwrites, but the lower-case one only fills a gap: with a field
            // "color" and a property "Color", "color" stays the field.
            members.TryAdd(char.ToLowerInvariant(name[0]) + name[1..], member);
        }
    }
}
