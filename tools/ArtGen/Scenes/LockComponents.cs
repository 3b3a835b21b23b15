using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the locks' scene components: the lock dialog, the reward wait and the lock overlay's tap.</summary>
internal static class LockComponents
{
    /// <summary>Configured later with <see cref="ConfigureLocking"/>: the dialog it opens comes after the panels in the scene.</summary>
    public static ComponentEntry Locking() => new(typeof(global::Locking).Name, []);

    public static ComponentEntry LoadingReward() => new(typeof(global::LoadingReward).Name, []);

    public static void ConfigureLocking(ComponentEntry locking, SceneObjectEntry dialog, ComponentEntry offeredIcon)
    {
        locking.Fields[nameof(global::Locking.unlock)] = new JsonArray();
        locking.Fields[nameof(global::Locking.dialogUnlock)] = dialog.Id;
        locking.Fields[nameof(global::Locking.imgItemToUnlock)] = offeredIcon.Id;
    }

    public static void ConfigureLoadingReward(ComponentEntry loading, SceneObjectEntry dialog, SceneObjectEntry bar, ComponentEntry watch, ComponentEntry close)
    {
        loading.Fields[nameof(global::LoadingReward.fillLoading)] = bar.Id;
        loading.Fields[nameof(global::LoadingReward.btnNo)] = close.Id;
        loading.Fields[nameof(global::LoadingReward.btnYes)] = watch.Id;
        loading.Fields[nameof(global::LoadingReward.dialog)] = dialog.Id;
    }

    /// <summary>The overlay's button: a tap hands the overlay itself to the lock dialog.</summary>
    public static ComponentEntry LockButton(ComponentEntry locking, SceneObjectEntry overlay) => new(nameof(Vesk.Engine.Button), new JsonObject
    {
        [nameof(Vesk.Engine.Button.onClickTarget)] = locking.Id,
        [nameof(Vesk.Engine.Button.onClickMethod)] = nameof(global::Locking.BtnLock),
        [nameof(Vesk.Engine.Button.onClickArgument)] = overlay.Id,
    });

    /// <summary>While the dialog waits for a video: the spinner turns once a second and the waiting row fades in.</summary>
    public static ComponentEntry Spinning(float turnSeconds) => WaitingAnimation("Rotation", 0, 360, turnSeconds, loop: true);

    public static ComponentEntry FadingIn(float seconds) => WaitingAnimation("Alpha", 0, 1, seconds, loop: false);

    private static ComponentEntry WaitingAnimation(string property, float from, float to, float seconds, bool loop) => new(nameof(Vesk.Engine.Animator), new JsonObject
    {
        [nameof(Vesk.Engine.Animator.animations)] = new JsonArray(new JsonObject
        {
            [nameof(Vesk.Engine.BoolAnimation.parameter)] = "inDownload",
            [nameof(Vesk.Engine.BoolAnimation.property)] = property,
            [nameof(Vesk.Engine.BoolAnimation.from)] = JsonText.Number(from),
            [nameof(Vesk.Engine.BoolAnimation.to)] = JsonText.Number(to),
            [nameof(Vesk.Engine.BoolAnimation.duration)] = JsonText.Number(seconds),
            [nameof(Vesk.Engine.BoolAnimation.loop)] = loop,
        }),
    });
}
