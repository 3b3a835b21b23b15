using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The wardrobe controller, on the main camera's object beside <see cref="TouchScreen"/>: the outfit (which item
/// is worn in which slot, and the live item instances), the two catalogue panels, the camera framing and
/// tap-to-remove. Split by concern into partial files.
/// </summary>
[RequiredCompanions(typeof(Camera), typeof(TouchScreen))]
public sealed partial class SlotDecorator : CheckedBehaviour
{
    [AutoLink]
    private TouchScreen? touchScreen;
    [AutoLink]
    private Camera? camera;
    [Configured]
    private ItemGroupList[] itemGroupsLists = [];
    [Configured]
    private SceneObject panelItemGroups = null!;
    [Configured]
    private Button btnStubItemGroup = null!;
    [Configured]
    private SceneObject panelItems = null!;
    [Configured]
    private Button btnStubItem = null!;
    [Configured]
    private ScrollRect scrollRectItemGroups = null!;
    [Configured]
    private ScrollRect scrollRectItems = null!;
    [Configured]
    private Color btn_item;
    [Configured]
    private Color btn_item_equipped;
    [Configured]
    private Color btn_item_group;
    [Configured]
    private Color btn_item_group_selected;
    [Configured]
    [CanBeEmpty]
    private Sprite[] iconsOfItemsEquippedByDefault = [];
    [CanBeEmpty]
    public Slot[] slotsThatCantBeEmpty = [];
    [Configured]
    private SceneObject popupScreenshot = null!;
#pragma warning disable CS0169, CS0414 // Scene data kept for the screenshot flow and for scene authors.
    [Configured]
    private SceneObject canvas = null!;
    [Configured]
    private AudioClip? audioMakeScreenshot;
#pragma warning restore CS0169, CS0414
    [Configured]
    [CanBeZero]
    private float cameraTransitionDurationSec;
    [Configured]
    private SceneObject popupUnequipQ = null!;
    [Configured]
    private Image imgItemToUnequip = null!;
    public List<string> listRewardedItemsName = [];
    private int viewedItemGroupListIndex;
    private ItemGroup[] viewedItemGroups = [];
    private int selectedItemGroupIndex = -1;
    private readonly List<Button> btnItemGroups = [];
    private readonly List<Button> btnItems = [];
    private readonly List<Sprite> loadedItemIcons = [];
    private Item? itemToUnequip;
    private Vector3 defaultCameraPos;
    private float defaultCameraOrthoSize;
    [CanHaveNullElements]
    private readonly string?[] slotsContent = new string?[(int)Slot.NUM_OF];
    private readonly Dictionary<string, Item> equippedItems = new(StringComparer.Ordinal);
    public int screenshotCount = 1;
    public List<Texture> temp = [];

    /// <summary>The item worn in a slot, or none.</summary>
    public string? ItemIn(Slot slot) => slotsContent[(int)slot];

    public IReadOnlyDictionary<string, Item> EquippedItems => equippedItems;

    public int SelectedItemGroupIndex => selectedItemGroupIndex;

    public int ViewedItemGroupListIndex => viewedItemGroupListIndex;

    protected override void OnAwake()
    {
        defaultCameraPos = Owner.Position;
        defaultCameraOrthoSize = camera!.orthographicSize;
        ResetEverything();
        screenshotCount = Runtime.Preferences.GetInt("screenshotNumber", 1);
    }

    protected override void OnBecameActive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent += HandleOnTouchDownEvent;
        }
    }

    protected override void OnBecameInactive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent -= HandleOnTouchDownEvent;
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.WasKeyPressed(Key.Escape))
        {
            Runtime.Application.Quit();
        }
    }
}
