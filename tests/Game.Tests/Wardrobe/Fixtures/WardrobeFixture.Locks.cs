using System.Text.Json.Nodes;

namespace Vesk.Game.Tests;

/// <summary>The fixture's locks: the overlay on the item stub, the unlock dialog on the canvas and overlays placed by hand.</summary>
internal sealed partial class WardrobeFixture
{
    public const float OverlayExitSeconds = 0.5f;
    private const int LockingId = 80;
    private const int LoadingRewardId = 81;
    private const int UnlockDialogId = 70;
    private const int HandPlacedLockId = 90;

    private static JsonObject LockingComponent(string[] handPlacedLocks) => Component("Locking", id: LockingId, fields: new JsonObject
    {
        ["unlock"] = Ids([.. handPlacedLocks.Select((_, i) => HandPlacedLockId + i)]),
        ["dialogUnlock"] = UnlockDialogId,
        ["imgItemToUnlock"] = UnlockDialogId + 1,
    });

    private static JsonObject LoadingRewardComponent() => Component("LoadingReward", id: LoadingRewardId, fields: new JsonObject
    {
        ["fillLoading"] = UnlockDialogId + 4,
        ["btnNo"] = UnlockDialogId + 3,
        ["btnYes"] = UnlockDialogId + 2,
        ["dialog"] = UnlockDialogId,
    });

    /// <summary>Child 1 of the item stub: it fades out when its item is unlocked, and a tap on it asks to unlock.</summary>
    private void AddLockOverlay(int stubId)
    {
        var id = nextId++;
        Add(id, "Lock", stubId, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image", new JsonObject { ["color"] = "#00000080" }),
            Animator(("StarExit", "Scale", 1, 0, false), ("StarExit", "Alpha", 1, 0, false)), LockButton(id));
    }

    /// <summary>Shown at start (so that the start is seen to hide it), over the whole screen.</summary>
    private void AddUnlockDialog()
    {
        const int dialog = UnlockDialogId;
        Add(dialog, "UnlockDialog", 10, null, Rect([0, 0], [1, 1], [0, 0], [0, 0]), Component("Image", new JsonObject { ["color"] = "#00000080" }));
        Add(dialog + 1, "ItemToUnlock", dialog, null, Rect([0.5f, 0.3f], [0.5f, 0.3f], [0.5f, 0.5f], [200, 200]), Component("Image", new JsonObject { ["raycastTarget"] = false }));
        Add(dialog + 2, "Watch", dialog, null, Rect([0.3f, 0.6f], [0.3f, 0.6f], [0.5f, 0.5f], [200, 100]), Component("Image"), DialogButton("BtnReward"));
        Add(dialog + 3, "Close", dialog, null, Rect([0.7f, 0.6f], [0.7f, 0.6f], [0.5f, 0.5f], [200, 100]), Component("Image"), DialogButton("BtnNoUnlock"));
        Add(dialog + 4, "Bar", dialog, null, Rect([0.5f, 0.45f], [0.5f, 0.45f], [0.5f, 0.5f], [300, 30]), Component("Image", new JsonObject { ["fillAmount"] = 0 }));
        Add(dialog + 5, "Spinner", dialog, null, Rect([0.5f, 0.5f], [0.5f, 0.5f], [0.5f, 0.5f], [60, 60]), Component("Image"),
            Animator(("inDownload", "Rotation", 0, 360, true), ("inDownload", "Alpha", 0, 1, false)));
    }

    /// <summary>
    /// Overlays in a column at the canvas's left edge, named with the key of the item each locks. They lie on a shelf
    /// whose first child is a picture of another item: the name, not what lies under an overlay, says what it locks.
    /// </summary>
    private void AddHandPlacedLocks(string[] itemKeys)
    {
        if (itemKeys.Length == 0)
        {
            return;
        }

        const int shelf = HandPlacedLockId - 1;
        Add(shelf, "Shelf", 10, null, Rect([0, 0], [0, 1], [0, 0], [100, 0]));
        Add(shelf - 1, "Picture", shelf, null, Rect([0, 0.25f], [1, 0.28f], [0, 0], [0, 0]),
            Component("Image", new JsonObject { ["sprite"] = Catalogue[0].IconPath(), ["raycastTarget"] = false }));
        for (var i = 0; i < itemKeys.Length; i++)
        {
            var y = 0.3f + (i * 0.1f);
            Add(HandPlacedLockId + i, itemKeys[i], shelf, null, Rect([0, y], [0, y], [0, 0], [80, 80]), Component("Image"), LockButton(HandPlacedLockId + i));
        }
    }

    private static JsonObject LockButton(int overlayId) =>
        Component("Button", new JsonObject { ["onClickTarget"] = LockingId, ["onClickMethod"] = "BtnLock", ["onClickArgument"] = overlayId });

    private static JsonObject DialogButton(string method) =>
        Component("Button", new JsonObject { ["onClickTarget"] = LockingId, ["onClickMethod"] = method });

    private static JsonObject Animator(params (string Parameter, string Property, float From, float To, bool Loop)[] animations) =>
        Component("Animator", new JsonObject
        {
            ["animations"] = new JsonArray([.. animations.Select(a => (JsonNode)new JsonObject
            {
                ["parameter"] = a.Parameter,
                ["property"] = a.Property,
                ["from"] = a.From,
                ["to"] = a.To,
                ["duration"] = OverlayExitSeconds,
                ["loop"] = a.Loop,
            })]),
        });
}
