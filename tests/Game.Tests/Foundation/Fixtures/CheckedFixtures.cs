using Vesk.Engine;

namespace Vesk.Game.Tests;

public enum FixtureKind
{
    None,
    Some,
}

/// <summary>One public field of each checked kind, unmarked: every bad value is reported.</summary>
public sealed class Unrelaxed : CheckedBehaviour
{
    public string title = "";
    public int count;
    public float ratio = -1.5f;
    public FixtureKind kind;
    public SceneObject? target;
    public SceneObject[] items = [];
    public SceneObject?[] extras = [null, null];
    public bool flag;
    public long bigNumber;
    public Color tint;
}

/// <summary>The same kinds of fields, each carrying the marker that allows its value.</summary>
public sealed class Relaxed : CheckedBehaviour
{
    [CanBeEmpty]
    public string title = "";
    [CanBeZero]
    public int count;
    [CanBeNegative]
    public float ratio = -1.5f;
    [CanBeZero]
    public FixtureKind kind;
    [CanBeNull]
    public SceneObject? target;
    [CanBeEmpty]
    public SceneObject[] items = [];
    [CanHaveNullElements]
    public SceneObject?[] extras = [null, null];
    public float notANumber = float.NaN;
}

/// <summary>Fields the check must skip: private ones (marked or not), hidden, not persisted.</summary>
public sealed class Skipped : CheckedBehaviour
{
    [Configured]
    [CanBeZero]
    private int privateCount = 5;
    [Configured]
    [CanBeEmpty]
    private string privateTitle = "unset";
    [HiddenFromEditor]
    public int hidden;
    [NotPersisted]
    public string runtimeOnly = "";

    public int PrivateCount => privateCount;

    public string PrivateTitle => privateTitle;
}

public sealed class StaticHolder : CheckedBehaviour
{
    public static int sharedCounter;
}

/// <summary>Declares a companion and links it, plus a marked field whose type is not declared.</summary>
[RequiredCompanions(typeof(Relaxed))]
public class NeedsRelaxed : CheckedBehaviour
{
    [AutoLink]
    [CanBeNull]
    public Relaxed? companion;

    [AutoLink]
    [CanBeNull]
    public Skipped? undeclared;
}

/// <summary>Inherits its parent's declaration and adds its own; links an array of companions.</summary>
[RequiredCompanions(typeof(Skipped), typeof(StaticHolder))]
public sealed class NeedsMore : NeedsRelaxed
{
    [AutoLink]
    [CanBeEmpty]
    public Skipped[] allSkipped = [];

    [AutoLink]
    [CanBeNull]
    public Relaxed? companionAgain;
}

/// <summary>Refers to other checked components, singly and in an array, and logs when its own hook runs.</summary>
public sealed class Linker : CheckedBehaviour
{
    [CanBeNull]
    public Unrelaxed? single;

    [CanHaveNullElements]
    public Unrelaxed?[] many = [];

    protected override void OnAwake() => Runtime.Log.Info("Linker awake on " + Owner.Name);
}

[CanBeAddedInRuntime]
public class AddedLater : CheckedBehaviour
{
    public int mustBeSet;

    protected override void OnAwake() => Runtime.Log.Info("AddedLater awake");
}

public sealed class AddedLaterChild : AddedLater;
