using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.Desktop.Tests;

/// <summary>
/// Every text of every language fits the box it shows in, in the main scene's portrait and landscape layouts and
/// in the system's permission dialog over it: shrunk no further than its floor, wrapped no further than its box
/// holds. The boxes the scene's labels name are found in the scene; the ones the game fills are listed here. The
/// texts are measured with the window's own fonts (the machine's, found as the window finds them), no window needed.
/// </summary>
public sealed class TextFitTests
{
    private static readonly string Content = GameContent.RequireAbove(AppContext.BaseDirectory);

    private static readonly Lazy<FontMeasurer> RealFonts = new(() =>
    {
        using var fonts = FontChain.Load(new Log());
        return new FontMeasurer(GlyphAtlas.Render(fonts, EveryLanguage.Texts(Content), new Log()));
    });

    /// <summary>The notice's texts: a tap that can't do what it seems to ask, what a look did, what hides an item.</summary>
    private static readonly string[] NoticeTerms =
    [
        Terms.NoticeCantTakeOff, Terms.NoticePageNotOpened, Terms.LookPutOn, Terms.LookPartlyPutOn, Terms.LookNone, Terms.LookDamaged,
        Terms.LookNotPicture, Terms.RewardNothingUnlocked, Terms.LooksAlreadyOn, Terms.LooksNothingToPutOn, Terms.LookCodeCopied,
        Terms.LookCodeInvalid, Terms.HiddenUnder,
    ];

    public static TheoryData<string, int, int> LanguagesAndLayouts()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var code in LocalizationTable.Load(Content, new Log()).Codes)
        {
            data.Add(code, 540, 960);
            data.Add(code, 1280, 720);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndLayouts))]
    public void Every_text_fits_its_box(string language, int width, int height)
    {
        using var host = Start(width, height, language);
        host.Runtime.TextMeasurer = RealFonts.Value;
        Assert.True(host.LoadScene(GameContent.MainScene), string.Join("\n", host.Errors));
        host.Step();
        Permissions.Of(host.Runtime).Request(Permissions.WriteExternalStorage);
        host.Step();

        var misfits = Boxes(host).Where(box => !Fits(host, box.Label, box.Text)).Select(box => $"{Path(box.Label.Owner)}: '{box.Text}'");

        Assert.Empty(misfits);
    }

    /// <summary>The looks shelf's choice buttons, which the game labels with the choice in force.</summary>
    private static readonly (string Button, string[] Terms)[] ShelfChoices =
    [
        ("ButtonPictureScale", [Terms.PicturesOnce, Terms.PicturesTwice]),
        ("ButtonPictureBackdrop", [Terms.BackdropOn, Terms.BackdropOff]),
    ];

    [Fact]
    public void Every_text_has_a_box()
    {
        using var host = Start(540, 960);
        Assert.True(host.LoadScene(GameContent.MainScene), string.Join("\n", host.Errors));
        var table = LocalizationTable.Load(Content, new Log());
        var shown = SceneLabels(host).Select(l => l.Term).Concat(NoticeTerms).Concat(Terms.CoveringGroups.Select(Terms.UnderGroup))
            .Concat(ShelfChoices.SelectMany(c => c.Terms)).Concat(Terms.SpokenTerms)
            .Concat([Terms.ScreenSuccessed, Terms.ScreenFailed, PermissionTerms.StorageQuestion, PermissionTerms.OtherQuestion, PermissionTerms.Allow, PermissionTerms.Deny]).ToHashSet();

        var boxless = table.Keys(Localization.EnglishCode).Where(k => !shown.Contains(k));

        Assert.Empty(boxless);
    }

    private static HeadlessHost Start(int width, int height, string language = Localization.EnglishCode)
    {
        var host = new HeadlessHost(Content, platform: RuntimePlatform.Android, screenWidth: width, screenHeight: height, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        host.Runtime.Services.Add(Localization.For(host.Runtime, language, _ => null));
        GameServices.AddHeadless(host.Runtime);
        return host;
    }

    private static IEnumerable<(Text Label, string Text)> Boxes(HeadlessHost host)
    {
        var texts = Localization.Of(host.Runtime);
        var product = host.Runtime.Application.ProductName;
        foreach (var (label, term) in SceneLabels(host))
        {
            yield return (label, texts.Text(term));
        }

        var notice = Label(host, "Notice", "Message");
        foreach (var term in NoticeTerms.Where(t => t != Terms.HiddenUnder))
        {
            yield return (notice, texts.Text(term));
        }

        foreach (var group in Terms.CoveringGroups)
        {
            yield return (notice, texts.Format(Terms.HiddenUnder, texts.Text(Terms.UnderGroup(group))));
        }

        foreach (var (button, terms) in ShelfChoices)
        {
            var choice = Label(host, "LooksShelf", "Dialog", button, "Label");
            foreach (var term in terms)
            {
                yield return (choice, texts.Text(term));
            }
        }

        var message = Label(host, "ScreenshotPopup", "Dialog", "Message");
        yield return (message, texts.Text(Terms.ScreenSuccessed) + "'" + product + "'");
        yield return (message, texts.Text(Terms.ScreenFailed));
        var question = Label(host, "Sheet", "Question");
        yield return (question, texts.Format(PermissionTerms.StorageQuestion, product));
        yield return (question, texts.Format(PermissionTerms.OtherQuestion, product, Permissions.WriteExternalStorage));
        yield return (Label(host, "Sheet", "Allow", "Label"), texts.Text(PermissionTerms.Allow).ToUpperInvariant());
        yield return (Label(host, "Sheet", "Deny", "Label"), texts.Text(PermissionTerms.Deny).ToUpperInvariant());
    }

    private static IEnumerable<(Text Label, string Term)> SceneLabels(HeadlessHost host) =>
        host.Scene.FindAll<LocalizedLabel>(includeInactive: true).Select(l => (l.GetComponent<Text>()!, l.term));

    /// <summary>Shows the text in its box, as the game would, and asks the label whether it stayed inside.</summary>
    private static bool Fits(HeadlessHost host, Text label, string text)
    {
        for (var obj = label.Owner; obj is not null; obj = obj.Parent)
        {
            obj.SetActive(true);
        }

        label.text = text;
        host.Runtime.BuildDrawList();
        return label.DrawnFontSize > 0 && !label.Overflows;
    }

    private static Text Label(HeadlessHost host, string root, params string[] path)
    {
        var obj = host.Scene.FindObject(root, includeInactive: true) ?? throw new InvalidOperationException($"no {root} in the scene");
        foreach (var name in path)
        {
            obj = obj.FindChild(name) ?? throw new InvalidOperationException($"no {name} below {obj.Name}");
        }

        return obj.GetComponent<Text>() ?? throw new InvalidOperationException($"{obj.Name} has no text");
    }

    private static string Path(SceneObject obj) => obj.Parent is null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;
}
