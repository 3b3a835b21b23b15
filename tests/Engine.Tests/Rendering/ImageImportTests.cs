/*
 * Checks how PNG and packed .vtex files become textures and sprites, and how bad ones are
 * reported. A test writes its files into a TempContent folder, loads them by a path without
 * extension through the runtime's resource loader, then checks the result and the host's error
 * list. Damage can surface at two points: a failed load gives null, while pixels damaged behind a
 * good header are noticed only at the first decode. The last two tests follow a missing sprite
 * path through a scene and a template.
 */
using System.Numerics;

namespace Vesk.Engine.Tests;

public sealed class ImageImportTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so no case sees another's
    /// files, cached resources or errors.
    /// </summary>
    private readonly TempContent content = new();

    [Fact]
    public void A_png_loads_as_a_texture_with_rows_from_the_top_and_as_a_whole_image_sprite()
    {
        // Red depends only on the column and green only on the row, so one pixel is enough to show
        // a flip. Column 2 of row 1 is (200, 200, 7, 255); with the rows upside down its green
        // would be 0.
        TestPng.Write(content.Resource("Pics/grad.png"), 3, 2, (x, y) => ((byte)(x * 100), (byte)(y * 200), 7, 255));

        var texture = content.Host.Runtime.Resources.Load<Texture>("Pics/grad")!;
        var sprite = content.Host.Runtime.Resources.Load<Sprite>("Pics/grad")!;

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(new byte[] { 200, 200, 7, 255 }, texture.GetPixels(2, 1, 1, 1));
        Assert.Equal("grad", sprite.Name);
        // The sprite must share the texture instance loaded just before, not decode the file into
        // a second one.
        Assert.Same(texture, sprite.Texture);
        Assert.Equal(new System.Drawing.RectangleF(0, 0, 3, 2), sprite.Rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.Empty(content.Host.Errors);
    }

    [Fact]
    public void A_sidecar_sets_pivot_pixels_per_unit_and_readability()
    {
        TestPng.Write(content.Resource("feet.png"), 2, 2, (_, _) => (1, 2, 3, 4));
        // The sidecar's name is the full image name plus .meta, extension included.
        File.WriteAllText(content.Resource("feet.png.meta"), """{ "pixelsPerUnit": 50, "pivot": [0.5, 0], "readable": false }""");

        var sprite = content.Host.Runtime.Resources.Load<Sprite>("feet")!;

        Assert.Equal(new Vector2(0.5f, 0f), sprite.Pivot);
        // World size is pixels divided by pixelsPerUnit: 2 / 50 = 0.04 on each axis.
        Assert.Equal(new Vector2(0.04f, 0.04f), sprite.WorldSize);
        Assert.False(sprite.Texture.IsReadable);
    }

    [Fact]
    public void A_packed_texture_loads_the_same_pixels_as_it_was_given()
    {
        // Sixty bytes, four for each of 15 pixels. Values wrap past 255 (i = 37 gives 259, stored
        // as 3), so colour and alpha both vary and a swapped channel or row would show.
        var rgba = Enumerable.Range(0, 5 * 3 * 4).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(content.Resource("packed.vtex"), PackedTexture.Encode(5, 3, rgba));

        var sprite = content.Host.Runtime.Resources.Load<Sprite>("packed")!;

        Assert.Equal((5, 3), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(rgba, sprite.Texture.GetPixels(0, 0, 5, 3));
        Assert.Empty(content.Host.Errors);
    }

    /// <summary>
    /// Each row gives a file name, its content and the reason expected in the error. In the last
    /// row the text after VTX1 spells two little-endian integers, width 0 and height 4, so the
    /// header can be parsed but its size is refused.
    /// </summary>
    [Theory]
    [InlineData("broken.png", "not a png at all", "not a readable PNG image")]
    [InlineData("broken.png", "\u0089PNG\r\n\u001a\n truncated", "not a readable PNG image")]
    [InlineData("broken.vtex", "PNG? no", "not a packed texture")]
    [InlineData("broken.vtex", "VTX1\u0000\u0000\u0000\u0000\u0004\u0000\u0000\u0000", "an image can't be 0 x 4 pixels")]
    public void A_corrupt_image_is_one_clear_error_and_no_texture(string file, string bytes, string why)
    {
        File.WriteAllText(content.Resource(file), bytes);

        var texture = content.Host.Runtime.Resources.Load<Texture>("broken");

        Assert.Null(texture);
        var error = Assert.Single(content.Host.Errors);
        Assert.StartsWith($"Resource 'broken' could not be loaded from {file}: {why}", error, StringComparison.Ordinal);
        // A failed load must leave no entry behind in the cache.
        Assert.Equal(0, content.Host.Runtime.Resources.CachedCount);
    }

    [Fact]
    public void A_texture_knows_its_size_at_load_and_decodes_its_pixels_only_when_they_are_needed()
    {
        var rgba = Enumerable.Range(0, 4 * 2 * 4).Select(i => (byte)(i * 5)).ToArray();
        File.WriteAllBytes(content.Resource("lazy.vtex"), PackedTexture.Encode(4, 2, rgba));

        var texture = content.Host.Runtime.Resources.Load<Texture>("lazy")!;
        var uploaded = new byte[texture.ByteCount];
        // This copy has to come before GetPixels below: it shows that pixels can be handed out for
        // upload without the texture keeping them, and GetPixels is what makes it hold them.
        texture.CopyPixelsTo(uploaded);

        Assert.Equal((4, 2), (texture.Width, texture.Height));
        Assert.Equal(rgba, uploaded);
        Assert.False(texture.HoldsPixels);
        Assert.Equal(rgba, texture.GetPixels(0, 0, 4, 2));
        Assert.True(texture.HoldsPixels);
        // ByteCount is known before any decoding and must match the decoded data: 4 x 2 x 4 = 32
        // bytes.
        Assert.Equal(texture.ByteCount, texture.PixelData.Length);
    }

    [Fact]
    public void Pixels_damaged_past_the_header_are_one_error_when_first_decoded_and_read_as_transparent()
    {
        // The header is valid and claims 4 x 4, which needs 64 bytes of pixels, but only the five
        // bytes of "short" follow. The load therefore succeeds and the damage appears at the first
        // copy.
        File.WriteAllText(content.Resource("broken.vtex"), "VTX1\u0004\u0000\u0000\u0000\u0004\u0000\u0000\u0000short");

        var texture = content.Host.Runtime.Resources.Load<Texture>("broken")!;
        var uploaded = new byte[texture.ByteCount];
        // A new array is already zero, so it is filled with 9 to prove that the copy itself writes
        // the transparent pixels.
        Array.Fill(uploaded, (byte)9);
        texture.CopyPixelsTo(uploaded);
        // The second copy meets the same damage again and must not add a second error.
        texture.CopyPixelsTo(uploaded);

        Assert.All(uploaded, b => Assert.Equal(0, b));
        var error = Assert.Single(content.Host.Errors);
        Assert.Equal("Resource 'broken' could not be decoded from broken.vtex: the packed pixels are cut short or damaged", error);
    }

    [Fact]
    public void A_damaged_image_is_named_once_however_often_it_is_asked_for_and_its_decoder_text_stays_on_one_line()
    {
        // The first chunk after the header starts at offset 33: 8 bytes of signature, then 25 for
        // IHDR (4 length, 4 type, 13 data, 4 checksum).
        var png = TestPng.Encode(4, 4, (_, _) => (1, 2, 3, 255));
        // The pixel chunk's length and type, zeroed: the decoder's message quotes the zero bytes.
        Array.Clear(png, 33, 8);
        Directory.CreateDirectory(content.Resource("UI"));
        File.WriteAllBytes(content.Resource("UI/panel.png"), png);

        // Eighteen failed loads, alternating between two asset types, must still leave a single
        // error.
        for (var use = 0; use < 9; use++)
        {
            Assert.Null(content.Host.Runtime.Resources.Load<Sprite>("UI/panel"));
            Assert.Null(content.Host.Runtime.Resources.Load<Texture>("UI/panel"));
        }

        var error = Assert.Single(content.Host.Errors);
        Assert.StartsWith("Resource 'UI/panel' could not be loaded from panel.png: not a readable PNG image", error, StringComparison.Ordinal);
        // Control characters include line breaks and zero bytes, so this is what keeps the quoted
        // decoder text on one line.
        Assert.DoesNotContain(error, char.IsControl);
    }

    /// <summary>
    /// The rows break the limit of 4096 in both directions, in width alone by one pixel, and in
    /// height alone.
    /// </summary>
    [Theory]
    [InlineData(8000, 8000)]
    [InlineData(4097, 16)]
    [InlineData(16, 100000)]
    public void An_image_above_the_largest_size_is_refused_before_it_is_decoded(int width, int height)
    {
        File.WriteAllBytes(content.Resource("big.png"), TestPng.Claiming(width, height));
        // A valid 1 x 1 file is encoded first, then its width at byte 4 and height at byte 8 are
        // overwritten. The pixels no longer fit the claimed size, so an error about the limit, not
        // about damage, shows that the size is checked first.
        var packed = PackedTexture.Encode(1, 1, new byte[4]);
        BitConverter.TryWriteBytes(packed.AsSpan(4), width);
        BitConverter.TryWriteBytes(packed.AsSpan(8), height);
        File.WriteAllBytes(content.Resource("bigpacked.vtex"), packed);

        Assert.Null(content.Host.Runtime.Resources.Load<Sprite>("big"));
        Assert.Null(content.Host.Runtime.Resources.Load<Sprite>("bigpacked"));

        var limit = $"the image is {width} x {height} pixels, above the largest allowed, 4096 x 4096";
        // Comparing the whole list also fixes the order, which is the order of the two loads.
        Assert.Equal([$"Resource 'big' could not be loaded from big.png: {limit}", $"Resource 'bigpacked' could not be loaded from bigpacked.vtex: {limit}"], content.Host.Errors);
    }

    [Fact]
    public void A_scene_naming_a_missing_png_logs_the_path_and_still_loads()
    {
        content.WriteScene("missing", """
            { "objects": [ { "id": 1, "name": "Piece", "components": [
                { "type": "SpriteRenderer", "id": 2, "fields": { "sprite": "Pics/nowhere" } } ] } ] }
            """);

        // A missing asset is logged but doesn't fail the scene: the load returns true and the
        // field stays null.
        Assert.True(content.Host.LoadScene("Scenes/missing"));

        var renderer = content.Host.Scene.FindFirst<SpriteRenderer>()!;
        Assert.Null(renderer.sprite);
        Assert.Contains(content.Host.Errors, e => e.Contains("Pics/nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_template_naming_a_missing_png_is_named_once_however_often_it_is_read_and_its_copies_keep_the_path()
    {
        File.WriteAllText(content.Resource("piece.json"), """
            { "objects": [ { "id": 1, "name": "Piece", "components": [
                { "type": "SpriteRenderer", "id": 2, "fields": { "sprite": "Pics/nowhere" } } ] } ] }
            """);
        var resources = content.Host.Runtime.Resources;

        for (var use = 0; use < 3; use++)
        {
            // Released before each use, so the template is read again each time, as the wardrobe does.
            resources.ReleaseUnused();
            var copy = content.Host.Scene.Instantiate(resources.Load<Template>("piece")!.Root);

            Assert.Null(copy.GetComponent<SpriteRenderer>()!.sprite);
            // The copy still knows which path its empty field asked for, even on the second and
            // third reading, when no new error is logged.
            Assert.Equal("Pics/nowhere", copy.GetComponent<SpriteRenderer>()!.MissingAssetPath(nameof(SpriteRenderer.sprite)));
        }

        Assert.Equal("piece: object 'Piece' (id 1), component SpriteRenderer, field sprite: no Sprite at 'Pics/nowhere'", Assert.Single(content.Host.Errors));
    }

    public void Dispose() => content.Dispose();
}
