/*
 * Checks reading and writing pixel blocks on textures made in memory, without a host or files: the
 * round trip, the bounds and the readable flag.
 */
namespace Vesk.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_block_written_then_read_back_holds_the_same_pixels_and_leaves_the_rest()
    {
        var texture = new Texture(4, 3);
        // Values 1 to 16 contain no zero, so the untouched top row can be told from written
        // pixels.
        var block = Enumerable.Range(0, 2 * 2 * 4).Select(i => (byte)(i + 1)).ToArray();

        texture.SetPixels(1, 1, 2, 2, block);
        texture.Apply();

        Assert.Equal(block, texture.GetPixels(1, 1, 2, 2));
        Assert.All(texture.GetPixels(0, 0, 4, 1), b => Assert.Equal(0, b));
        Assert.Equal(1, texture.Version);
    }

    [Theory]
    [InlineData(3, 0, 2, 1)]
    [InlineData(0, 0, 5, 1)]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(0, 0, 0, 1)]
    public void A_block_that_does_not_fit_is_refused(int x, int y, int width, int height)
    {
        var texture = new Texture(4, 3);

        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixels(x, y, width, height));
        // The buffer has the length the block asks for, so the refusal comes from the block's
        // position or size.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixels(x, y, width, height, new byte[Math.Max(0, width * height * 4)]));
    }

    [Fact]
    public void An_unreadable_texture_refuses_to_give_its_pixels()
    {
        var texture = new Texture(2, 2, readable: false) { Name = "secret" };

        var refused = Assert.Throws<InvalidOperationException>(() => texture.GetPixels(0, 0, 1, 1));
        Assert.Contains("secret", refused.Message, StringComparison.Ordinal);
        // Only GetPixels is refused; PixelData still gives all 2 x 2 x 4 bytes.
        Assert.Equal(16, texture.PixelData.Length);
    }
}
