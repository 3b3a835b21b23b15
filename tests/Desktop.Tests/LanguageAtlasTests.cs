using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The glyph atlas holds the language played and English (a term's stand-in), not every language of the table: the
/// English one has no CJK glyph, the Japanese one every character of the Japanese texts and none only Chinese uses.
/// </summary>
public sealed class LanguageAtlasTests
{
    private static readonly LocalizationTable Table = LocalizationTable.Load(GameContent.RequireAbove(AppContext.BaseDirectory), new Log());

    [Fact]
    public void The_English_atlas_holds_the_English_texts_and_no_CJK_glyph()
    {
        var atlas = AtlasOf("en");

        Assert.All(CharactersOf("en"), c => Assert.True(atlas.Has(c), $"U+{(int)c:X4}"));
        Assert.DoesNotContain(CharactersOf("ja").Concat(CharactersOf("zh-Hans")), c => IsCjk(c) && atlas.Has(c));
    }

    [Fact]
    public void The_Japanese_atlas_holds_the_Japanese_and_English_texts_and_not_the_Chinese_only_ones()
    {
        var atlas = AtlasOf("ja");
        var japanese = CharactersOf("ja");

        Assert.All(japanese.Concat(CharactersOf("en")), c => Assert.True(atlas.Has(c), $"U+{(int)c:X4}"));
        var chineseOnly = CharactersOf("zh-Hans").Where(c => IsCjk(c) && !japanese.Contains(c)).ToList();
        Assert.NotEmpty(chineseOnly);
        Assert.DoesNotContain(chineseOnly, atlas.Has);
    }

    private static GlyphAtlas AtlasOf(string code)
    {
        using var fonts = FontChain.Load(new Log());
        return GlyphAtlas.Render(fonts, TableTexts.Of(Table, code), new Log())!;
    }

    private static HashSet<char> CharactersOf(string code) =>
        [.. Table.Keys(code).SelectMany(key => Table.Text(key, code)!).Where(c => !char.IsControl(c) && !char.IsSurrogate(c))];

    private static bool IsCjk(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
