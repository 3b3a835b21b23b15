using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the locks' scene components: the lock dialog, the reward wait and the lock overlay's tap.</summary>
internal static class LockComponents
{
    /// <summary>Configured later with <see cref="ConfigureLocking"/>: the dialog it opens comes after the panels in the scene.</summary>
    public static ComponentEntry Locking() => new("Locking", []);

    public static ComponentEntry LoadingReward() => new("LoadingReward", []);

    public static void ConfigureLocking(ComponentEntry locking, SceneObjectEntry dialog, ComponentEntry offeredIcon)
    {
        locking.Fields["unlock"] = new JsonArray();
        locking.Fields["dialogUnlock"] = dialog.Id;
        locking.Fields["imgItemToUnlock"] = offeredIcon.Id;
    }

    public static void ConfigureLoadingReward(ComponentEntry loading, SceneObjectEntry dialog, SceneObjectEntry bar, ComponentEntry watch, ComponentEntry close)
    {
        loading.Fields["fillLoading"] = bar.Id;
        loading.Fields["btnNo"] = close.Id;
        loading.Fields["btnYes"] = watch.Id;
        loading.Fields["dialog"] = dialog.Id;
    }

    /// <summary>The overlay's button: a tap hands the overlay itself to the lock dialog.</summary>
    public static ComponentEntry LockButton(ComponentEntry locking, SceneObjectEntry overlay) => new("Button", new JsonObject
    {
        ["onClickTarget"] = locking.Id,
        ["onClickMethod"] = "BtnLock",
        ["onClickArgument"] = overlay.Id,
    });

    /// <summary>While the dialog waits for a video: the spinner turns once a second and the waiting row fades in.</summary>
    public static ComponentEntry Spinning(float turnSeconds) => WaitingAnimation("Rotation", 0, 360, turnSeconds, loop: true);

    public static ComponentEntry FadingIn(float seconds) => WaitingAnimation("Alpha", 0, 1, seconds, loop: false);

    private static ComponentEntry WaitingAnimation(string property, float from, float to, float seconds, bool loop) => new("Animator", new JsonObject
    {
        ["animations"] = new JsonArray(new JsonObject
        {
            ["parameter"] = "inDownload",
            ["property"] = property,
            ["from"] = JsonText.Number(from),
            ["to"] = JsonText.Number(to),
            ["duration"] = JsonText.Number(seconds),
            ["loop"] = loop,
        }),
    });
}
