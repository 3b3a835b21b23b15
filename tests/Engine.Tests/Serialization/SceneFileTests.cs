/*
 * Checks how scene and template files become live objects: field values, references by id, error
 * messages and the moment of waking. The fixture scene "fields" holds good and deliberately broken
 * objects, so one file serves both the first test and the error test. The later tests separate
 * reading from loading, and loading a template from making copies of it.
 */
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class SceneFileTests
{
    [Fact]
    public void Fields_of_every_kind_are_filled_and_references_resolved_by_id()
    {
        using var host = TestHost.Create();
        host.LoadScene("Scenes/fields");
        var holder = host.Scene.FindObject("Holder")!.GetComponent<FieldKinds>()!;
        var target = host.Scene.FindObject("Target")!;

        Assert.Same(target, holder.other);
        Assert.Same(target.GetComponent<HookRecorder>(), holder.recorder);
        // An entry without a target stays in the list as null, so the other entries keep their
        // positions.
        Assert.Equal([target.GetComponent<HookRecorder>(), null], holder.recorders);
        Assert.Equal([4, 5], holder.numbers);
        Assert.Equal(new Vector3(1, 2, 3), holder.offset);
        // The alpha is a byte scaled to 0 to 1: 128 / 255 is about 0.502.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), holder.tint);
        Assert.Equal(FixtureMode.On, holder.mode);
        Assert.Equal(7, holder.Secret);
    }

    [Fact]
    public void Each_problem_names_the_file_and_the_place_and_the_rest_still_loads()
    {
        using var host = TestHost.Create();
        host.LoadScene("Scenes/fields");

        // The order matters too: an unknown component type and a missing parent are reported
        // before any field problem, even though the Orphan message falls between two about Broken.
        Assert.Equal(
            [
                "fields.json: object 'Broken' (id 4): unknown component type 'NoSuchComponent'",
                "fields.json: object 'Orphan': parent 99 is not an object of this file; it is placed at the root",
                "fields.json: object 'Broken' (id 4), component FieldKinds: unknown field 'nonsense'",
                "fields.json: object 'Broken' (id 4), component FieldKinds, field mode: 'Sideways' is not a FixtureMode",
                "fields.json: object 'Broken' (id 4), component FieldKinds, field numbers: expected Int32[], found string \"many\"",
                "fields.json: object 'Broken' (id 4), component FieldKinds: unknown field 'runtimeOnly'",
            ],
            host.Errors);
        var broken = host.Scene.FindObject("Broken")!.GetComponent<FieldKinds>()!;
        Assert.Equal("still read", broken.title);
        // The file names runtimeOnly, but it is treated as an unknown field, so the component
        // keeps its own value of 3.
        Assert.Equal(3, broken.runtimeOnly);
        Assert.NotNull(host.Scene.FindObject("Orphan"));
    }

    [Fact]
    public void A_scene_read_ahead_wakes_nothing_until_it_is_loaded()
    {
        using var host = TestHost.Create();

        // Reading gives a scene that can be held for later: no hook runs and its objects can't be
        // found until it is passed to LoadScene.
        var read = host.Runtime.ReadScene("Scenes/lifecycle")!;

        Assert.DoesNotContain(host.Infos(), l => l.EndsWith(":wake", StringComparison.Ordinal));
        Assert.Null(host.Scene.FindObject("ChildA"));
        host.Runtime.LoadScene(read);
        Assert.Contains(host.Infos(), l => l.EndsWith(":wake", StringComparison.Ordinal));
        Assert.NotNull(host.Scene.FindObject("ChildA"));
        // A file that isn't there gives null from ReadScene, while the host's LoadScene reports
        // the same case by returning false.
        Assert.Null(host.Runtime.ReadScene("Scenes/absent"));
    }

    [Fact]
    public void A_malformed_file_is_one_error_and_leaves_the_scene_as_it_was()
    {
        using var host = TestHost.WithScene("lifecycle");

        Assert.False(host.LoadScene("Scenes/malformed"));
        Assert.False(host.LoadScene("Scenes/absent"));

        Assert.Collection(
            host.Errors,
            e => Assert.StartsWith("malformed.json: malformed JSON at line 2", e),
            e => Assert.StartsWith("Scene 'Scenes/absent' could not be read", e));
        // ChildA comes from the scene loaded at the start, so neither failed load may clear the
        // current scene.
        Assert.NotNull(host.Scene.FindObject("ChildA"));
    }

    [Fact]
    public void An_instantiated_template_wakes_with_its_references_pointing_into_the_copy()
    {
        using var host = TestHost.WithScene("lifecycle");
        var template = host.Runtime.Resources.Load<Template>("Templates/pair")!;
        // Loading a template doesn't wake its objects; only copies made by Instantiate wake.
        Assert.DoesNotContain(host.Infos(), l => l.StartsWith("inner", StringComparison.Ordinal));

        var first = host.Scene.Instantiate(template.Root);
        var second = host.Scene.Instantiate(template.Root, host.Scene.FindObject("Parent"));
        var copy = first.GetComponent<FieldKinds>()!;

        // References inside the template are redirected to the matching objects of the copy, here
        // its own first child.
        Assert.Same(first.Children[0], copy.other);
        Assert.Same(first.Children[0].GetComponent<HookRecorder>(), copy.recorder);
        // The array is copied as well, so changing one copy's numbers can't alter the template or
        // later copies.
        Assert.NotSame(template.Root.GetComponent<FieldKinds>()!.numbers, copy.numbers);
        Assert.Equal(42, copy.Secret);
        Assert.Equal(new Vector3(1.5f, 2, 0), first.Children[0].Position);
        Assert.Same(host.Scene.FindObject("Parent"), second.Parent);
        // Two copies give two wakes, and the template itself adds none.
        Assert.Equal(2, host.Infos().Count(l => l == "inner:wake"));
    }
}
