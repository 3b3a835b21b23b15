/*
 * Checks which font face answers for a character, and what the log says when none does. Each test
 * loads a FontChain, either through the machine's own font discovery or through a lookup function
 * passed in to stage a missing, broken or chosen font. The last two go on to render a GlyphAtlas
 * from the chain. Warnings are counted in a MemoryLogSink given only to the step under test, while
 * other steps get a plain Log. The results depend on the installed fonts.
 */
using Vesk.Engine;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The window's fonts: every character of every language has a glyph from the main font or its Japanese and
/// Chinese fallback, a machine without a CJK font, or with a broken one, still gets the main font and is told once,
/// and a character with no glyph is named in the log rather than shown as '?' silently.
/// </summary>
public sealed class FontChainTests
{
    private static readonly string Content = GameContent.RequireAbove(AppContext.BaseDirectory);

    [Fact]
    public void Every_character_of_the_texts_has_a_glyph()
    {
        var sink = new MemoryLogSink();
        using var chain = FontChain.Load(new Log(sink));

        // Strings are walked by UTF-16 unit, so a character above U+FFFF would be looked up as two
        // surrogates. Control characters such as line breaks need no glyph.
        var lacking = EveryLanguage.Texts(Content).SelectMany(t => t).Distinct().Where(c => !char.IsControl(c) && chain.Find(c) is null);

        Assert.Empty(lacking);
        Assert.Empty(sink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Glyphs_the_main_font_lacks_come_from_the_fallback()
    {
        using var chain = FontChain.Load(new Log());

        Assert.Equal(chain.Faces[0], chain.Find('A')?.Face);
        Assert.NotEqual(chain.Faces[0], chain.Find('あ')?.Face);
        Assert.NotEqual(chain.Faces[0], chain.Find('中')?.Face);
    }

    public static TheoryData<string> NoUsableCjkFont => ["the main font again", "a broken file", "nothing"];

    [Theory]
    [MemberData(nameof(NoUsableCjkFont))]
    public void Without_a_CJK_font_the_main_font_serves_and_one_warning_says_so(string answer)
    {
        var broken = Path.GetTempFileName();
        File.WriteAllText(broken, "this file is no font at all");
        var main = FontDiscovery.Find(FontChain.MainFamily, new Log())!.Value;
        var sink = new MemoryLogSink();

        // Only the main family gets the real font; any other pattern gets this case's answer, null
        // for "nothing".
        using var chain = FontChain.Load(new Log(sink), pattern => pattern == FontChain.MainFamily ? main : answer switch
        {
            "the main font again" => main,
            "a broken file" => new FontFile(broken, 0),
            _ => null,
        });
        File.Delete(broken);

        // One face is left in all three cases, so the main font offered again must not be added
        // twice.
        Assert.Single(chain.Faces);
        Assert.NotNull(chain.Find('A'));
        Assert.Null(chain.Find('あ'));
        // One message must name both languages: a separate warning for each would leave the
        // Japanese one without "Chinese".
        var aboutCjk = sink.Messages(LogLevel.Warning).Where(m => m.Contains("Japanese", StringComparison.Ordinal));
        Assert.Contains("Chinese", Assert.Single(aboutCjk), StringComparison.Ordinal);
    }

    /// <summary>The machine's CJK font is a collection (WenQuanYi Micro Hei holds two faces): each face is found at its own offset.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void A_face_of_a_collection_is_read_at_its_offset(int face, bool readable)
    {
        var collection = FontDiscovery.Find(":lang=ja", new Log())!.Value;
        Assert.Equal(".ttc", Path.GetExtension(collection.Path));
        var main = FontDiscovery.Find(FontChain.MainFamily, new Log())!.Value;
        var sink = new MemoryLogSink();

        // The path stays and only the face index changes: 0 and 1 exist in a two-face collection,
        // 9 lies past its end.
        using var chain = FontChain.Load(new Log(sink), pattern => pattern == FontChain.MainFamily ? main : collection with { Face = face });

        Assert.Equal(readable, chain.Find('あ') is not null);
        Assert.Equal(readable, !sink.Messages(LogLevel.Warning).Any());
    }

    [Fact]
    public void Characters_no_font_has_are_named_in_one_warning()
    {
        var sink = new MemoryLogSink();
        var main = FontDiscovery.Find(FontChain.MainFamily, new Log())!.Value;
        // The missing fallback is reported to this other log, so the sink counts the atlas's
        // warning alone.
        using var chain = FontChain.Load(new Log(), pattern => pattern == FontChain.MainFamily ? main : null);

        var atlas = GlyphAtlas.Render(chain, ["はい", "好"], new Log(sink))!;

        Assert.False(atlas.Has('は'));
        var warning = Assert.Single(sink.Messages(LogLevel.Warning));
        Assert.Contains("U+306F", warning, StringComparison.Ordinal);
        Assert.Contains("U+597D", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void A_drawn_character_the_atlas_lacks_is_named_once()
    {
        using var chain = FontChain.Load(new Log());
        var sink = new MemoryLogSink();
        var missing = new MissingGlyphs(GlyphAtlas.Render(chain, ["はい", "\uE000"], new Log())!, new Log(sink));

        // This first check must name both 、 (U+3001) and 龍 (U+9F8D) in one warning; the repeated 龍
        // and U+E000, already asked for at rendering, must add none.
        missing.Check("はい、龍");
        missing.Check("龍");
        missing.Check("はい\uE000");

        var warning = Assert.Single(sink.Messages(LogLevel.Warning));
        Assert.Contains("U+9F8D", warning, StringComparison.Ordinal);
        Assert.Contains("U+3001", warning, StringComparison.Ordinal);
    }
}
