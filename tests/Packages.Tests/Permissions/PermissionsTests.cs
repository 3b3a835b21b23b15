/*
 * Plays through permission requests in a headless host whose game is one large button.
 * GameWithAButton writes the language tables, makes the host for a platform and builds the scene;
 * a test then requests the storage permission, steps a frame so that the dialog is there, and
 * clicks at screen positions found by Centre. Outcomes are read from IsGranted and IsAsking, and
 * gameClicks tells whether a press got through to the game. The data folder outlives a single
 * host, which lets one test start a second run on the answer of the first.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Packages.Tests.Permissions;

/// <summary>
/// Run-time permissions: granted off Android; on Android asked through a dialog over the game that takes every
/// press, that survives a scene load, and whose answer the next run still knows.
/// </summary>
public sealed class PermissionsTests : IDisposable
{
    /// <summary>
    /// The full name is needed because, inside this namespace, plain Permissions means the
    /// namespace Vesk.Packages.Tests.Permissions and not the class.
    /// </summary>
    private const string Storage = Vesk.Packages.Permissions.WriteExternalStorage;
    private readonly string data = Directory.CreateTempSubdirectory("vesk-permissions-").FullName;
    /// <summary>
    /// Raised by the game's button, so it stays at 0 as long as the dialog holds back the presses.
    /// </summary>
    private int gameClicks;

    [Theory]
    [InlineData(RuntimePlatform.Desktop)]
    [InlineData(RuntimePlatform.IPhone)]
    public void Off_android_everything_is_granted_and_nothing_is_asked(RuntimePlatform platform)
    {
        using var host = GameWithAButton(platform);
        var permissions = Vesk.Packages.Permissions.Of(host.Runtime);

        permissions.Request(Storage);
        host.Step();

        Assert.True(permissions.IsGranted(Storage));
        Assert.False(permissions.IsAsking);
        // Inactive objects are searched too, so a dialog that was created but hidden would also
        // fail the test.
        Assert.Null(host.Scene.FindObject("PermissionDialog", includeInactive: true));
    }

    [Fact]
    public void On_android_the_dialog_takes_every_press_and_allow_is_kept_for_the_next_run()
    {
        // The block disposes the first host before the second one opens the same data folder, as
        // when a game is closed and started again.
        using (var host = GameWithAButton(RuntimePlatform.Android))
        {
            var permissions = Vesk.Packages.Permissions.Of(host.Runtime);
            Assert.False(permissions.IsGranted(Storage));

            permissions.Request(Storage);
            host.Step();
            // This point lies on the game's button, which fills the window. The same click after
            // the answer raises the count from 0 to 1, which shows that the dialog, not a bad
            // position, stopped it here.
            host.Click(new Vector2(20, 20));
            host.Click(Centre(host, "Sheet"));
            // Kept in a variable because the click on Allow ends the asking before the assertions
            // run.
            var askingAfterStrayPresses = permissions.IsAsking;
            host.Click(Centre(host, "Allow"));

            Assert.True(askingAfterStrayPresses);
            Assert.False(permissions.IsAsking);
            Assert.True(permissions.IsGranted(Storage));
            Assert.Equal(0, gameClicks);
            host.Click(new Vector2(20, 20));
            Assert.Equal(1, gameClicks);
        }

        using var nextRun = new HeadlessHost(data, data, RuntimePlatform.Android).WithPackages();
        nextRun.Runtime.Services.Add(Vesk.Packages.Localization.For(nextRun.Runtime, "en", _ => null));
        Assert.True(Vesk.Packages.Permissions.Of(nextRun.Runtime).IsGranted(Storage));
    }

    [Fact]
    public void Deny_leaves_it_refused_and_the_next_request_asks_again()
    {
        using var host = GameWithAButton(RuntimePlatform.Android);
        var permissions = Vesk.Packages.Permissions.Of(host.Runtime);
        permissions.Request(Storage);
        host.Step();

        host.Click(Centre(host, "Deny"));
        // Evaluated before the second request, which turns IsAsking back on.
        var refused = !permissions.IsGranted(Storage) && !permissions.IsAsking;
        permissions.Request(Storage);
        host.Step();

        Assert.True(refused);
        Assert.True(permissions.IsAsking);
    }

    /// <summary>
    /// The table holds "Allow" while the button must show "ALLOW", so the label is put in capitals
    /// after the lookup, in Russian too. The question's {0} becomes the game's name.
    /// </summary>
    [Theory]
    [InlineData("en", "Allow Vesk Dress Up to access photos?", "ALLOW")]
    [InlineData("ru", "Разрешить приложению Vesk Dress Up доступ к фото?", "РАЗРЕШИТЬ")]
    public void The_dialog_speaks_the_language_the_game_runs_in(string language, string question, string allow)
    {
        using var host = GameWithAButton(RuntimePlatform.Android, language);

        Vesk.Packages.Permissions.Of(host.Runtime).Request(Storage);
        host.Step();

        var dialog = host.Scene.FindObject("PermissionDialog")!;
        Assert.Equal(question, dialog.GetComponentsInChildren<Text>().Single(t => t.Owner.Name == "Question").text);
        Assert.Equal(allow, host.Scene.FindObject("Allow")!.GetComponentInChildren<Text>()!.text);
    }

    /// <summary>
    /// The loaded scene holds one object without components, so neither the canvas nor the event
    /// system of the first scene can help. The click on Allow must work with what the dialog brings
    /// or keeps itself.
    /// </summary>
    [Fact]
    public void The_dialog_stays_through_a_scene_load_and_answers_in_a_scene_without_an_event_system()
    {
        using var host = GameWithAButton(RuntimePlatform.Android);
        var permissions = Vesk.Packages.Permissions.Of(host.Runtime);
        permissions.Request(Storage);
        host.Step();
        var emptyScene = Path.Combine(data, "Scenes", "Empty.json");
        Directory.CreateDirectory(Path.GetDirectoryName(emptyScene)!);
        File.WriteAllText(emptyScene, """{ "objects": [ { "id": 1, "name": "Nothing", "components": [] } ] }""");

        Assert.True(host.LoadScene(emptyScene));
        host.Step();
        host.Click(Centre(host, "Allow"));

        Assert.True(permissions.IsGranted(Storage));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces insert a value. A {0}
    /// inside the texts therefore reaches the file unchanged.
    /// </summary>
    private void WriteTable(string code, string texts)
    {
        var folder = Path.Combine(data, LocalizationTable.Folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, code + ".json"), $$"""{ "code": "{{code}}", "name": "{{code}}", "nativeName": "{{code}}", "texts": {{texts}} }""");
    }

    /// <summary>A game whose only control is a button over the whole window.</summary>
    private HeadlessHost GameWithAButton(RuntimePlatform platform, string language = "en")
    {
        // Both tables must be on disk before the localization is created further down, whichever
        // language is asked for.
        WriteTable("en", """{ "PermissionStorageQuestion": "Allow {0} to access photos?", "PermissionAllow": "Allow", "PermissionDeny": "Deny" }""");
        WriteTable("ru", """{ "PermissionStorageQuestion": "Разрешить приложению {0} доступ к фото?", "PermissionAllow": "Разрешить", "PermissionDeny": "Отклонить" }""");
        var host = new HeadlessHost(data, data, platform).WithPackages();
        host.Runtime.Services.Add(Vesk.Packages.Localization.For(host.Runtime, language, _ => null));
        var canvas = host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var button = host.Scene.CreateObject("GameButton", canvas);
        // Anchors from zero to one with no extra size stretch the button over its whole parent, so
        // any point in the window hits it.
        var rect = button.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.sizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        button.AddComponent<Image>();
        button.AddComponent<Button>().onClick.Add(() => gameClicks++);
        host.Scene.CreateObject("EventSystem").AddComponent<EventSystem>();
        // One frame passes before the test takes over, so the button is already part of a running
        // scene when the first request comes.
        host.Step();
        return host;
    }

    /// <summary>
    /// Layout is brought up to date first, because a dialog created in the last step may not have
    /// its final position yet. A name that isn't in the scene ends in a NullReferenceException.
    /// </summary>
    private static Vector2 Centre(HeadlessHost host, string name)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Scene.FindObject(name)!.GetComponent<RectTransform>()!.ScreenCenter;
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
