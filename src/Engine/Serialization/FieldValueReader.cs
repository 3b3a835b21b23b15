/*
 * Conversion is driven by the wanted type: Read tests it in a fixed order and hands over to a
 * helper, and the helpers for lists and data classes call Read again for each element or field, so
 * nested values follow the same rules. Ids are resolved against the two dictionaries given at
 * construction, so an object or component must be in them before a value that refers to it is
 * read. Values of the wrong shape end in a FormatException that names the wanted type and quotes
 * the JSON found.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Turns one JSON value of a scene file into a field value of a given type: numbers, bools, texts, enums (name or
/// number), vectors ([x, y, z]), colours ([r, g, b, a] or "#RRGGBBAA"), assets (resource path), objects and
/// components (id), arrays and lists of those, and plain data classes (a JSON object of their public fields).
/// </summary>
internal sealed class FieldValueReader(ResourceLoader resources, IReadOnlyDictionary<int, SceneObject> objects, IReadOnlyDictionary<int, Component> components)
{
    public object? Read(JsonElement value, Type type)
    {
        // Null clears reference fields of any kind, so the branches below never see it. Value
        // types reject it, and that includes nullable ones, since Nullable<T> is itself a value
        // type.
        if (value.ValueKind == JsonValueKind.Null)
        {
            return type.IsValueType ? throw Expected(type, value) : null;
        }

        if (type == typeof(string))
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : throw Expected(type, value);
        }

        if (type == typeof(bool))
        {
            return value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw Expected(type, value);
        }

        if (type.IsEnum)
        {
            return ReadEnum(value, type);
        }

        if (type.IsPrimitive)
        {
            // The number passes through double, and ChangeType rounds to the nearest integer with
            // halves going to the even one: 2.5 becomes 2 and 3.5 becomes 4 for an int field. A
            // number outside the field's range, such as 300 for a byte, raises OverflowException,
            // not FormatException.
            return value.ValueKind == JsonValueKind.Number
                ? System.Convert.ChangeType(value.GetDouble(), type, CultureInfo.InvariantCulture)
                : throw Expected(type, value);
        }

        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Color))
        {
            return ReadVector(value, type);
        }

        if (typeof(Asset).IsAssignableFrom(type))
        {
            return ReadAsset(value, type);
        }

        if (type == typeof(SceneObject))
        {
            return objects.TryGetValue(ReadId(value, type), out var o) ? o : throw new FormatException($"no object with id {value}");
        }

        if (typeof(Component).IsAssignableFrom(type))
        {
            return ReadComponent(value, type);
        }

        if (type.IsArray)
        {
            var items = ReadItems(value, type.GetElementType()!);
            // The array gets the field's exact element type, because an object array could not be
            // assigned to the field; SetValue unboxes each item.
            var array = Array.CreateInstance(type.GetElementType()!, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i], i);
            }

            return array;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in ReadItems(value, type.GetGenericArguments()[0]))
            {
                list.Add(item);
            }

            return list;
        }

        // Last resort, after all special types. The public parameterless constructor is required,
        // so a struct that declares none is refused here, as reflection reports no constructor for
        // it.
        if (value.ValueKind == JsonValueKind.Object && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            return ReadPlainData(value, type);
        }

        throw new FormatException($"fields of type {type.Name} can't be set from a file");
    }

    private List<object?> ReadItems(JsonElement value, Type elementType)
    {
        // Serves arrays and lists alike, so the message shows the array form for both: a list of
        // int is reported as Int32[].
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw Expected(elementType.MakeArrayType(), value);
        }

        return [.. value.EnumerateArray().Select(e => Read(e, elementType))];
    }

    private static object ReadEnum(JsonElement value, Type type)
    {
        // TryParse also accepts digits and comma-separated names, so IsDefined narrows the result
        // to values the enum declares. The numeric branch below has no such check: with members 1
        // and 2, the number 3 passes as their combination, while text naming both fails unless 3
        // is declared too.
        if (value.ValueKind == JsonValueKind.String && Enum.TryParse(type, value.GetString(), ignoreCase: false, out var named)
            && Enum.IsDefined(type, named))
        {
            return named;
        }

        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
        {
            return Enum.ToObject(type, number);
        }

        throw new FormatException($"'{value}' is not a {type.Name}");
    }

    private static object ReadVector(JsonElement value, Type type)
    {
        if (type == typeof(Color) && value.ValueKind == JsonValueKind.String)
        {
            return Color.TryParseHex(value.GetString()!, out var hex) ? hex : throw new FormatException($"'{value}' is not a colour");
        }

        // Here n is the largest length allowed. Vectors need exactly n numbers, while a colour
        // takes 3 or 4: [1, 0, 0] passes and gets alpha 1 below.
        var n = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() < (type == typeof(Color) ? 3 : n) || value.GetArrayLength() > n
            || value.EnumerateArray().Any(e => e.ValueKind != JsonValueKind.Number))
        {
            throw Expected(type, value);
        }

        var f = value.EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return type == typeof(Vector2) ? new Vector2(f[0], f[1])
            : type == typeof(Vector3) ? new Vector3(f[0], f[1], f[2])
            : new Color(f[0], f[1], f[2], f.Length > 3 ? f[3] : 1f);
    }

    private Asset ReadAsset(JsonElement value, Type type)
    {
        if (value.ValueKind != JsonValueKind.String)
        {
            throw Expected(type, value);
        }

        var path = value.GetString()!;
        // A failed load becomes its own exception type, still a FormatException, so a caller can
        // tell a missing asset from malformed data.
        return resources.Load(type, path) ?? throw new MissingAssetException(type, path);
    }

    private Component ReadComponent(JsonElement value, Type type)
    {
        var id = ReadId(value, type);
        // Component ids are tried before object ids. A component of the wrong class throws at once
        // and does not fall through to the object lookup.
        if (components.TryGetValue(id, out var c))
        {
            return type.IsInstanceOfType(c) ? c : throw new FormatException($"component {id} is a {c.GetType().Name}, not a {type.Name}");
        }

        // An object id stands for that object's first component of the field's type.
        if (objects.TryGetValue(id, out var o))
        {
            return o.GetComponent(type) ?? throw new FormatException($"object {id} ({o.Name}) has no {type.Name}");
        }

        throw new FormatException($"no component or object with id {id}");
    }

    private object ReadPlainData(JsonElement value, Type type)
    {
        var data = Activator.CreateInstance(type)!;
        foreach (var property in value.EnumerateObject())
        {
            // The match is case-sensitive and covers inherited public fields; an unknown name
            // throws, so a misspelt field is not silently dropped. Fields the JSON leaves out keep
            // what the constructor gave them, and a repeated name takes its last value.
            var field = type.GetField(property.Name, BindingFlags.Instance | BindingFlags.Public)
                ?? throw new FormatException($"{type.Name} has no field '{property.Name}'");
            field.SetValue(data, Read(property.Value, field.FieldType));
        }

        return data;
    }

    /// <summary>
    /// Fractions such as 1.5 and numbers beyond the int range are rejected like any non-number.
    /// </summary>
    private static int ReadId(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var id) ? id : throw Expected(type, value);

    /// <summary>
    /// Returns the exception without throwing it, so that callers can use it in throw expressions.
    /// </summary>
    private static FormatException Expected(Type type, JsonElement value) =>
        new($"expected {Describe(type)}, found {value.ValueKind.ToString().ToLowerInvariant()} {Shorten(value.GetRawText())}");

    private static string Describe(Type type) =>
        type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type) ? $"the id of a {type.Name}"
        : typeof(Asset).IsAssignableFrom(type) ? $"the resource path of a {type.Name}"
        : type.Name;

    /// <summary>
    /// The result never exceeds 40 characters: a text of 41 is cut to 37 plus three dots.
    /// </summary>
    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..37] + "...";
}
