/*
 * Flattens a template's object tree in one pass, adding each object's position to its parent's
 * finished sum and emitting one piece per SpriteRenderer, in file order.
 */
using System.Numerics;
using System.Text.Json;

namespace Vesk.ArtGen.Preview;

/// <summary>Reads the sprite pieces of a template file with their world positions (root position plus parents').</summary>
internal static class TemplatePieces
{
    public static List<(int Order, string Sprite, Vector2 At)> Read(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        var positions = new Dictionary<int, Vector2>();
        var pieces = new List<(int, string, Vector2)>();
        foreach (var obj in document.RootElement.GetProperty("objects").EnumerateArray())
        {
            var local = obj.TryGetProperty("position", out var p) ? new Vector2(p[0].GetSingle(), p[1].GetSingle()) : Vector2.Zero;
            // The lookup throws if a parent has not been read yet, so parents must precede their
            // children in the file. A child at (0.5, -1) under a parent at (1, 2) lands at (1.5,
            // 1); an object without a parent starts from zero.
            var parent = obj.TryGetProperty("parent", out var id) ? positions[id.GetInt32()] : Vector2.Zero;
            var at = parent + local;
            positions[obj.GetProperty("id").GetInt32()] = at;
            foreach (var component in obj.GetProperty("components").EnumerateArray())
            {
                if (component.GetProperty("type").GetString() == "SpriteRenderer")
                {
                    var fields = component.GetProperty("fields");
                    pieces.Add((fields.GetProperty("sortingOrder").GetInt32(), fields.GetProperty("sprite").GetString()!, at));
                }
            }
        }

        return pieces;
    }
}
