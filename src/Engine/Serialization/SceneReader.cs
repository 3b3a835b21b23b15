/*
 * Turns scene JSON into detached object trees in passes that must keep their order. Read parses
 * the text and checks the outer shape, then hands the array to a new FileRead, so ids from one
 * file never mix with those of another. Build first creates the objects and components and fills
 * the id tables, then links parents, and only then sets fields, because a parent or a field may
 * name an id that appears later in the file. Input without a readable "objects" array gives null,
 * while problems such as an unknown type, a reused id or a bad field value are logged and reading
 * goes on.
 */
using System.Numerics;
using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Reads the scene file format (scenes and templates alike) into detached object trees. Every problem is an error
/// line naming the file and the place (object, component, field); what can still be read is read.
/// </summary>
public sealed class SceneReader(ComponentTypes types, ResourceLoader resources, Log log)
{
    /// <summary>The root objects of the file in file order; none when the file is not readable JSON.</summary>
    public IReadOnlyList<SceneObject>? Read(string fileLabel, string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            log.Error($"{fileLabel}: malformed JSON at line {e.LineNumber + 1}: {e.Message}");
            return null;
        }

        // The queued JsonElements read from this document's memory, so Build has to finish before
        // it is disposed. The returned list holds only scene objects.
        using (document)
        {
            // The kind is tested first because TryGetProperty throws on an element that is not an
            // object.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("objects", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                log.Error($"{fileLabel}: expected an object with an \"objects\" array");
                return null;
            }

            return new FileRead(fileLabel, types, resources, log).Build(list);
        }
    }

    private sealed class FileRead(string file, ComponentTypes types, ResourceLoader resources, Log log)
    {
        /// <summary>
        /// Holds only objects that have an id; one without an id cannot be named as a parent. The
        /// first object to claim an id keeps it, since TryAdd never overwrites.
        /// </summary>
        private readonly Dictionary<int, SceneObject> objects = [];
        /// <summary>
        /// Shares one number space with the object ids: each table is checked against the other
        /// when an id is registered.
        /// </summary>
        private readonly Dictionary<int, Component> components = [];
        /// <summary>
        /// Each object with its own JSON in file order, with or without an id, so LinkParents can
        /// return to the "parent" property.
        /// </summary>
        private readonly List<(SceneObject Obj, JsonElement Data)> read = [];
        private readonly List<(Component Component, string Place, JsonElement Fields)> pendingFields = [];

        public List<SceneObject> Build(JsonElement list)
        {
            var index = 0;
            foreach (var data in list.EnumerateArray())
            {
                ReadObject(data, index++);
            }

            var roots = LinkParents();
            var values = new FieldValueReader(resources, objects, components);
            foreach (var (component, place, fields) in pendingFields)
            {
                FillFields(values, component, place, fields);
            }

            return roots;
        }

        private void ReadObject(JsonElement data, int index)
        {
            // The index only serves as a fallback name: a nameless fourth entry becomes "object
            // 3".
            var name = data.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : $"object {index}";
            var obj = new SceneObject(name);
            var place = $"object '{name}'";
            if (data.TryGetProperty("id", out var idValue) && idValue.TryGetInt32(out var id))
            {
                place += $" (id {id})";
                // TryAdd has to come first because it also registers the id. If object 7 exists, a
                // second object 7 is reported and stays out of the table; if only a component has
                // 7, the object is registered and still reported.
                if (!objects.TryAdd(id, obj) || components.ContainsKey(id))
                {
                    log.Error($"{file}: {place}: the id {id} is used twice");
                }
            }

            // Wrongly typed values make the JSON getters throw. Whatever was applied before the
            // throw stays and the rest is skipped: a bad position keeps "active" but leaves
            // "scale" unread. The object itself is still recorded and gets its components.
            try
            {
                ReadTransform(obj, data);
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException)
            {
                log.Error($"{file}: {place}: {e.Message}");
            }

            read.Add((obj, data));
            if (data.TryGetProperty("components", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                foreach (var componentData in list.EnumerateArray())
                {
                    ReadComponent(obj, place, componentData);
                }
            }
        }

        /// <summary>
        /// A property that is absent leaves the value the new object already has.
        /// </summary>
        private static void ReadTransform(SceneObject obj, JsonElement data)
        {
            if (data.TryGetProperty("active", out var active))
            {
                obj.SetActive(active.GetBoolean());
            }

            if (data.TryGetProperty("keepAcrossLoads", out var keep))
            {
                obj.KeepAcrossLoads = keep.GetBoolean();
            }

            if (data.TryGetProperty("position", out var position))
            {
                obj.LocalPosition = ReadVector3(position, 0);
            }

            if (data.TryGetProperty("scale", out var scale))
            {
                obj.LocalScale = ReadVector3(scale, 1);
            }
        }

        /// <summary>
        /// The missing argument is the z of a two-number array: position [3, 4] becomes (3, 4, 0)
        /// and scale [2, 2] becomes (2, 2, 1). One number, or four, throws and is logged by
        /// ReadObject.
        /// </summary>
        private static Vector3 ReadVector3(JsonElement value, float missing)
        {
            var f = value.EnumerateArray().Select(e => e.GetSingle()).ToArray();
            return f.Length is < 2 or > 3 ? throw new FormatException("a position or scale is [x, y] or [x, y, z]")
                : new Vector3(f[0], f[1], f.Length > 2 ? f[2] : missing);
        }

        private void ReadComponent(SceneObject obj, string objectPlace, JsonElement data)
        {
            var typeName = data.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            var type = types.Find(typeName);
            if (type is null)
            {
                // Find gives null for both cases; the second lookup only picks the message. The
                // component is dropped, the object stays.
                var why = types.IsAmbiguous(typeName) ? "ambiguous component type (write its full name)" : "unknown component type";
                log.Error($"{file}: {objectPlace}: {why} '{typeName}'");
                return;
            }

            // nonPublic lets a component type keep its parameterless constructor private.
            var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
            // Only a literal false disables; any other value is ignored without an error, unlike
            // "active", which throws on a non-boolean.
            if (data.TryGetProperty("enabled", out var enabled) && enabled.ValueKind == JsonValueKind.False)
            {
                component.Enabled = false;
            }

            // Same rule as for object ids: TryAdd runs first so that the id is registered. A
            // component with a reused id is reported but still attached below.
            if (data.TryGetProperty("id", out var idValue) && idValue.TryGetInt32(out var id)
                && (!components.TryAdd(id, component) || objects.ContainsKey(id)))
            {
                log.Error($"{file}: {objectPlace}: the id {id} is used twice");
            }

            obj.AddComponent(component);
            if (data.TryGetProperty("fields", out var fields) && fields.ValueKind == JsonValueKind.Object)
            {
                pendingFields.Add((component, $"{objectPlace}, component {type.Name}", fields));
            }
        }

        /// <summary>
        /// Attaches each object to its parent and returns the rest as roots in file order. A
        /// missing or null parent means a root; a parent that cannot be used is logged and the
        /// object becomes a root too, so no object is lost.
        /// </summary>
        private List<SceneObject> LinkParents()
        {
            var roots = new List<SceneObject>();
            foreach (var (obj, data) in read)
            {
                if (!data.TryGetProperty("parent", out var p) || p.ValueKind == JsonValueKind.Null)
                {
                    roots.Add(obj);
                    continue;
                }

                // The last test stops cycles. If A names B and B names A, A goes under B first;
                // then B is checked against A, the walk up from A reaches B, and B becomes a root
                // with an error.
                if (p.TryGetInt32(out var parentId) && objects.TryGetValue(parentId, out var parent) && !IsAncestorOrSelf(obj, parent))
                {
                    parent.AddChildDetached(obj);
                }
                else
                {
                    log.Error($"{file}: object '{obj.Name}': parent {p} is not an object of this file; it is placed at the root");
                    roots.Add(obj);
                }
            }

            return roots;
        }

        /// <summary>
        /// Walks from the given object up to its root. The walk ends because every link made here
        /// was checked before it was added.
        /// </summary>
        private static bool IsAncestorOrSelf(SceneObject candidate, SceneObject of)
        {
            for (var o = of; o is not null; o = o.Parent)
            {
                if (o == candidate)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Handles each field on its own: when reading a value throws, SetValue is not reached, so
        /// the field keeps what the constructor gave it and the next field is still tried.
        /// </summary>
        private void FillFields(FieldValueReader values, Component component, string place, JsonElement fields)
        {
            var known = PersistedFields.Of(component.GetType());
            foreach (var property in fields.EnumerateObject())
            {
                if (!known.TryGetValue(property.Name, out var field))
                {
                    log.Error($"{file}: {place}: unknown field '{property.Name}'");
                    continue;
                }

                try
                {
                    field.SetValue(component, values.Read(property.Value, field.FieldType));
                }
                catch (MissingAssetException e)
                {
                    // Only a field that itself holds an asset is recorded on the component; for a
                    // list of assets the missing path is just reported.
                    if (typeof(Asset).IsAssignableFrom(field.FieldType))
                    {
                        component.RecordMissingAsset(field.Name, e.Path);
                    }

                    // Templates are read again at every use: the missing asset is named once.
                    resources.ReportMissing(e.Path, $"{file}: {place}, field {property.Name}: {e.Message}");
                }
                catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or InvalidOperationException or ArgumentException)
                {
                    log.Error($"{file}: {place}, field {property.Name}: {e.Message}");
                }
            }
        }
    }
}
