/*
 * Loads the "checked" fixture scene and tests what CheckedBehaviour components do as they wake:
 * which field values are logged as errors, how marked fields are linked to companion components,
 * and what is set up before what. The set-up has already run when GameHost returns the host, so
 * most tests only read what it left behind: errors picked out by object name, the order of log
 * lines, or field values. The test of number texts instead builds its own object, because it needs
 * to choose the value before the component wakes. Each test has its own host, so no log lines
 * carry over from another.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests;

public sealed class CheckedBehaviourTests
{
    /// <summary>
    /// Each row holds the full list of errors for one object, in the order they are logged, which
    /// for Unrelaxed is the order its fields are declared in. Its flag, bigNumber and tint fields
    /// have no message, and the two nulls in extras give one message, not two. An empty list means
    /// the object must log no error at all. ErrorsAbout matches by substring, so an object whose
    /// name begins with another object's name would also add its errors to that row.
    /// </summary>
    public static TheoryData<string, string[]> ErrorsByObject => new()
    {
        {
            "Unrelaxed",
            [
                "title is empty in Unrelaxed on object Unrelaxed. You should set some text for it in the Inspector",
                "count is 0 in Unrelaxed on object Unrelaxed. It can't be 0. You should set it to something != 0 in the Inspector",
                "ratio is -1.5 in Unrelaxed on object Unrelaxed. It can't be < 0. You should set it to something >= 0 in the Inspector",
                "kind is 0 in Unrelaxed on object Unrelaxed. It can't be 0. You should set it to something != 0 in the Inspector",
                "target is null in Unrelaxed on object Unrelaxed. You should set it in the Inspector",
                "items array empty in Unrelaxed on object Unrelaxed. Make sure you have filled the array in Inspector",
                "A null element found in array extras in Unrelaxed on object Unrelaxed. Make sure you set up the links to all array elemens in Inspector",
            ]
        },
        { "Negative", ["count is -3 in Unrelaxed on object Negative. It can't be < 0. You should set it to something >= 0 in the Inspector"] },
        { "Relaxed", [] },
        { "Skipped", [] },
        { "Static", ["sharedCounter is 0 in StaticHolder on object Static. It can't be 0. You should set it to something != 0 in the Inspector"] },
        { "MissingCompanion", ["Component Relaxed is required by NeedsRelaxed on object MissingCompanion but the component is missing"] },
        { "Companions", [] },
        { "TwoOnOne", ["title is empty in Unrelaxed on object TwoOnOne. You should set some text for it in the Inspector"] },
        { "Linked1", ["count is 0 in Unrelaxed on object Linked1. It can't be 0. You should set it to something != 0 in the Inspector"] },
        { "Linked2", ["count is 0 in Unrelaxed on object Linked2. It can't be 0. You should set it to something != 0 in the Inspector"] },
        { "Child", ["ratio is -1.5 in Unrelaxed on object Child. It can't be < 0. You should set it to something >= 0 in the Inspector"] },
        { "RuntimeAdded", [] },
    };

    /// <summary>
    /// The lists are compared whole and in order, so a repeated, extra or reworded message fails
    /// just like a missing one.
    /// </summary>
    [Theory]
    [MemberData(nameof(ErrorsByObject))]
    public void Set_up_reports_each_configuration_problem_once_with_its_exact_text(string objectName, string[] expected)
    {
        using var host = GameHost.WithFixtureScene("checked");

        Assert.Equal(expected, host.ErrorsAbout(objectName));
    }

    /// <summary>
    /// "-0" parses to negative zero, which must count as 0 and be printed without its sign. -1024
    /// must be printed without a group separator.
    /// </summary>
    [Theory]
    [InlineData("0", "ratio is 0 in Unrelaxed on object Ratio. It can't be 0. You should set it to something != 0 in the Inspector")]
    [InlineData("-0", "ratio is 0 in Unrelaxed on object Ratio. It can't be 0. You should set it to something != 0 in the Inspector")]
    [InlineData("-1.5", "ratio is -1.5 in Unrelaxed on object Ratio. It can't be < 0. You should set it to something >= 0 in the Inspector")]
    [InlineData("-1024", "ratio is -1024 in Unrelaxed on object Ratio. It can't be < 0. You should set it to something >= 0 in the Inspector")]
    public void A_number_is_reported_as_it_reads(string ratio, string expected)
    {
        using var host = GameHost.WithFixtureScene("checked");
        var obj = host.Scene.CreateObject("Ratio");
        // The object is inactive while the component is added, so the check waits for
        // SetActive(true) and sees the chosen ratio. On an active object it would see the -1.5
        // that the field starts with.
        obj.SetActive(false);
        obj.AddComponent<Unrelaxed>().ratio = float.Parse(ratio, System.Globalization.CultureInfo.InvariantCulture);

        obj.SetActive(true);

        // The other fields of Unrelaxed keep their bad defaults and log errors too, so only the
        // lines about ratio are compared.
        Assert.Equal([expected], host.ErrorsAbout("Ratio").Where(e => e.StartsWith("ratio ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// NeedsMore declares Skipped and StaticHolder and inherits the declaration of Relaxed from
    /// NeedsRelaxed. That is why companionAgain, a field of the subclass, can be linked to a type
    /// that only the parent declares.
    /// </summary>
    [Fact]
    public void Companions_are_linked_by_declared_type_from_the_class_and_its_ancestors()
    {
        using var host = GameHost.WithFixtureScene("checked");
        var obj = host.Scene.FindObject("Companions")!;
        var linker = obj.GetComponent<NeedsMore>()!;

        Assert.Same(obj.GetComponent<Relaxed>(), linker.companion);
        Assert.Same(obj.GetComponent<Relaxed>(), linker.companionAgain);
        Assert.Equal(obj.GetComponents<Skipped>(), linker.allSkipped);
        // This field sits in NeedsRelaxed and has the type Skipped, which only the subclass
        // declares. It stays null although the object has a Skipped, so a subclass's declaration
        // does not reach the fields of its parent.
        Assert.Null(linker.undeclared);
    }

    [Fact]
    public void Components_reached_through_links_and_below_are_set_up_before_the_owner_wakes()
    {
        using var host = GameHost.WithFixtureScene("checked");
        var lines = host.LogLines.Entries.Select(e => e.Message).ToList();
        var awake = lines.IndexOf("Linker awake on Linker");

        // The lower bound of 0 also catches a missing message, for which FindIndex gives -1.
        Assert.InRange(lines.FindIndex(l => l.Contains("on object Linked1", StringComparison.Ordinal)), 0, awake);
        Assert.InRange(lines.FindIndex(l => l.Contains("on object Linked2", StringComparison.Ordinal)), 0, awake);
        Assert.True(host.Scene.FindObject("Child", includeInactive: true)!.GetComponent<Unrelaxed>()!.IsInitialized);
        Assert.All(host.Scene.FindObject("TwoOnOne")!.GetComponents<CheckedBehaviour>(), c => Assert.True(c.IsInitialized));
    }

    /// <summary>
    /// AddedLaterChild has no marker itself and takes CanBeAddedInRuntime from AddedLater. Its
    /// OnAwake still runs, but IsInitialized stays false.
    /// </summary>
    [Fact]
    public void A_class_added_at_run_time_skips_the_set_up_but_still_runs_its_hook()
    {
        using var host = GameHost.WithFixtureScene("checked");
        var runtimeAdded = host.Scene.FindObject("RuntimeAdded")!.GetComponent<AddedLaterChild>()!;

        Assert.False(runtimeAdded.IsInitialized);
        var lines = host.LogLines.Messages(LogLevel.Info).ToList();
        var skipped = lines.IndexOf("Component AddedLaterChild can be added in runtime, so its wake-up skips InitCheckedBehaviour");
        // The notice about the skipped set-up must be logged, and before the hook's own line.
        Assert.InRange(skipped, 0, lines.IndexOf("AddedLater awake"));
    }

    /// <summary>
    /// privateCount starts at 5 in the class, so reading 0 here shows that the scene's value
    /// replaced it.
    /// </summary>
    [Fact]
    public void Private_fields_are_filled_from_the_scene_but_never_checked()
    {
        using var host = GameHost.WithFixtureScene("checked");
        var skipped = host.Scene.FindObject("Skipped")!.GetComponent<Skipped>()!;

        Assert.Equal(0, skipped.PrivateCount);
        Assert.Equal("", skipped.PrivateTitle);
        Assert.Empty(host.ErrorsAbout("Skipped"));
    }
}
