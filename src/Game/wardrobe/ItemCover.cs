using System.Buffers;
using System.Numerics;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>
/// Whether the rest of the outfit hides a worn item completely (socks under long trousers), and by what: picking
/// such an item would change nothing on screen, so the player is told what covers it.
/// </summary>
internal static class ItemCover
{
    /// <summary>Pixels this opaque count as drawn; the soft edge of a piece is not.</summary>
    private const byte Solid = 128;

    /// <summary>Every other pixel each way: a sliver thinner than that shows no item to judge.</summary>
    private const int Step = 2;

    /// <summary>The worn item drawn over most of a worn item of which nothing shows; none when some of it shows.</summary>
    public static Item? CoveringItem(IReadOnlyDictionary<string, Item> worn, string itemName)
    {
        if (!worn.TryGetValue(itemName, out var item))
        {
            return null;
        }

        var others = worn.Values.Where(w => w != item).SelectMany(w => Drawn(w).Select(r => new Layer(w, r))).ToList();
        using var pixels = new DecodedPixels();
        var covered = new Dictionary<Item, int>();
        foreach (var renderer in Drawn(item))
        {
            var own = new Layer(item, renderer);
            // Only what is drawn in front and overlaps the piece can hide any of it.
            var front = others.Where(o => o.Order > own.Order && o.Overlaps(own)).ToArray();
            var sprite = renderer.sprite!;
            var ownPixels = pixels.Of(sprite.Texture);
            var width = (int)sprite.Rect.Width;
            var height = (int)sprite.Rect.Height;
            for (var y = 0; y < height; y += Step)
            {
                for (var x = 0; x < width; x += Step)
                {
                    if (Alpha(ownPixels, sprite, x, y) < Solid)
                    {
                        continue;
                    }

                    var world = own.Corner + (own.Size * new Vector2((x + 0.5f) / width, 1 - ((y + 0.5f) / height)));
                    Item? cover = null;
                    for (var i = 0; i < front.Length && cover is null; i++)
                    {
                        cover = front[i].AlphaAt(pixels, world) >= Solid ? front[i].Item : null;
                    }

                    if (cover is null)
                    {
                        return null;
                    }

                    covered[cover] = covered.GetValueOrDefault(cover) + 1;
                }
            }
        }

        return covered.Count == 0 ? null : covered.MaxBy(c => c.Value).Key;
    }

    /// <summary>Says in the window what hides a worn item, when something does ("Under the pants").</summary>
    public static void TellIfHidden(SlotDecorator wardrobe, string itemName)
    {
        if (CoveringItem(wardrobe.EquippedItems, itemName) is not { } cover || wardrobe.Catalogue.ItemOf(cover.Owner.Name) is not { } covering)
        {
            return;
        }

        wardrobe.Runtime.Log.Info($"{itemName} is put on under {cover.Owner.Name}, which hides it");
        // Only groups that can be worn over others have a name to say; the skin's hands, say, have none.
        if (Terms.CoveringGroups.Contains(covering.GroupBaseName))
        {
            var texts = Localization.Of(wardrobe.Runtime);
            Notice.Show(wardrobe.Runtime, texts.Format(Terms.HiddenUnder, texts.Text(Terms.UnderGroup(covering.GroupBaseName))));
        }
    }

    private static IEnumerable<SpriteRenderer> Drawn(Item item) =>
        item.Owner.GetComponentsInChildren<SpriteRenderer>().Where(r => r.IsActive && r.sprite is { IsReleased: false });

    /// <summary>A drawn piece where it lies in the world: its lower-left corner and its signed size (a mirrored piece has a negative one).</summary>
    private sealed class Layer
    {
        public Layer(Item item, SpriteRenderer renderer)
        {
            Item = item;
            Sprite = renderer.sprite!;
            Order = renderer.sortingOrder;
            var owner = renderer.Owner;
            (Corner, Size) = Sprite.Placed(new(owner.Position.X, owner.Position.Y), new(owner.Scale.X, owner.Scale.Y));
        }

        public Item Item { get; }

        public Sprite Sprite { get; }

        public int Order { get; }

        public Vector2 Corner { get; }

        public Vector2 Size { get; }

        private Vector2 Min => Vector2.Min(Corner, Corner + Size);

        private Vector2 Max => Vector2.Max(Corner, Corner + Size);

        public bool Overlaps(Layer other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        public byte AlphaAt(DecodedPixels pixels, Vector2 world)
        {
            var u = (world.X - Corner.X) / Size.X;
            var v = (world.Y - Corner.Y) / Size.Y;
            if (u is < 0 or >= 1 || v is < 0 or >= 1)
            {
                return 0;
            }

            return Alpha(pixels.Of(Sprite.Texture), Sprite, (int)(u * Sprite.Rect.Width), (int)((1 - v) * Sprite.Rect.Height));
        }
    }

    /// <summary>The alpha of a pixel of the sprite's rectangle, x and y from its top-left.</summary>
    private static byte Alpha(byte[] pixels, Sprite sprite, int x, int y)
    {
        var index = ((((int)sprite.Rect.Y + y) * sprite.Texture.Width) + (int)sprite.Rect.X + x) * 4;
        return index >= 0 && index + 3 < sprite.Texture.ByteCount ? pixels[index + 3] : (byte)0;
    }

    /// <summary>
    /// The textures' pixels for one check, decoded into rented buffers and handed back after: a drawn texture keeps
    /// no copy of its pixels, and a check must not leave one behind for every item ever tried on.
    /// </summary>
    private sealed class DecodedPixels : IDisposable
    {
        private readonly Dictionary<Texture, byte[]> decoded = [];

        public byte[] Of(Texture texture)
        {
            if (!decoded.TryGetValue(texture, out var pixels))
            {
                pixels = ArrayPool<byte>.Shared.Rent(texture.ByteCount);
                texture.CopyPixelsTo(pixels);
                decoded[texture] = pixels;
            }

            return pixels;
        }

        public void Dispose()
        {
            foreach (var pixels in decoded.Values)
            {
                ArrayPool<byte>.Shared.Return(pixels);
            }
        }
    }
}
