using System.Numerics;
using Vesk.ArtGen.Scenes;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// The item template: the root object (named after the item, placed where its first piece sits on the
/// character) carries the Item and the first piece; further pieces are children placed relative to it.
/// </summary>
internal static class TemplateWriter
{
    public static byte[] Write(string groupBaseName, RenderedItem item)
    {
        var document = new SceneDocument();
        var first = item.Pieces[0];
        var root = document.Add(item.BaseName, new Vector3(first.WorldCenter, 0));
        root.With(Components.Item(item.Slots));
        AddPiece(root, groupBaseName, first);
        foreach (var piece in item.Pieces.Skip(1))
        {
            AddPiece(root.Child(piece.SpriteName, new Vector3(piece.WorldCenter - first.WorldCenter, 0)), groupBaseName, piece);
        }

        return document.ToUtf8();
    }

    private static void AddPiece(SceneObjectEntry owner, string groupBaseName, RenderedPiece piece)
    {
        owner.With(Components.SpriteRenderer($"ItemsSprites/{groupBaseName}/{piece.SpriteName}", piece.SortingOrder, enabled: !piece.Skybox));
        if (piece.Skybox)
        {
            owner.With(GameComponents.SkyboxSelector());
        }

        if (piece.Collider is { } outline)
        {
            owner.With(Components.PolygonCollider2D(outline));
        }
    }
}
