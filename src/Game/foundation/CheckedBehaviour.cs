using System.Reflection;
using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Base of the game's own scene components. At wake-up it makes the component ready before the subclass's
/// <see cref="OnAwake"/> runs: it links <see cref="AutoLinkAttribute"/> fields to companion components, checks
/// the configured public fields once (every problem is one error line naming the field, the class and the
/// object), and sets up the checked components below it and those its fields refer to.
/// </summary>
public abstract partial class CheckedBehaviour : Component
{
    private bool isInitialized;

    /// <summary>The one-time part of the set-up has run.</summary>
    public bool IsInitialized => isInitialized;

    /// <summary>
    /// The wake-up handler. A subclass that overrides it without calling it replaces the set-up at its own wake-up
    /// and is set up when another component's set-up reaches it.
    /// </summary>
    protected override void OnWake()
    {
        if (CheckedTypeInfo.Of(GetType()).CanBeAddedInRuntime)
        {
            Runtime.Log.Info("Component " + GetType().Name + " can be added in runtime, so its wake-up skips InitCheckedBehaviour");
        }
        else
        {
            InitCheckedBehaviour();
        }

        OnAwake();
    }

    /// <summary>The subclass's start-up code; runs after the set-up.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Links the companion fields (every call) and, once per component, checks and sets up the others.</summary>
    public void InitCheckedBehaviour()
    {
        LinkRequiredComponentsOnHierarchyLevel(GetType());
        if (isInitialized)
        {
            return;
        }

        // Set first, so that a set-up that comes back here through the steps below stops at once.
        isInitialized = true;
        CheckSetup();
        InitializeOtherScriptsOnThisObject();
        InitializeLinkedObjects();
    }

    private void InitializeOtherScriptsOnThisObject()
    {
        foreach (var other in Owner.GetComponentsInChildren<CheckedBehaviour>(includeInactive: true))
        {
            other.InitCheckedBehaviour();
        }
    }

    private void InitializeLinkedObjects()
    {
        foreach (var field in CheckedTypeInfo.Of(GetType()).CheckedReferenceFields)
        {
            switch (field.GetValue(this))
            {
                case CheckedBehaviour { IsDestroyed: false } linked:
                    linked.InitCheckedBehaviour();
                    break;
                case CheckedBehaviour?[] array:
                    foreach (var element in array)
                    {
                        if (element is { IsDestroyed: false })
                        {
                            element.InitCheckedBehaviour();
                        }
                    }

                    break;
            }
        }
    }

    private string PrintScriptLocation() => GetType().Name + " on object " + Owner.Name;

    private void ReportError(string message) => Runtime.Log.Error(message);

    internal static bool IsCheckedComponentClass(Type? type) =>
        type is not null && type != typeof(CheckedBehaviour) && type.IsSubclassOf(typeof(CheckedBehaviour));

    internal const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
}
