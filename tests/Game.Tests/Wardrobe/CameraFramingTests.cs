/*
 * Checks where the camera stands and how large its view is during and after a glide. Each test
 * builds a fixture with a chosen glide length, starts a host, presses groups by index and advances
 * time to the moment of interest. Ranges are used in mid-glide and exact values once the glide has
 * ended.
 */
using System.Numerics;

namespace Vesk.Game.Tests;

public sealed class CameraFramingTests
{
    /// <summary>
    /// Positions of the group buttons passed to PressGroup, so they must follow the fixture's order
    /// of groups.
    /// </summary>
    private const int Top = 0;
    private const int Hat = 1;
    private const int NoMarker = 2;
    private const int SameAsStart = 3;
    private const int SizeOnly = 5;

    [Fact]
    public void A_new_choice_halfway_restarts_the_glide_from_where_the_camera_is()
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: 1);
        using var host = fixture.StartHost();
        host.Advance(1.2f);
        Assert.Equal(new Vector3(0, 1, -10), host.Camera().Position);

        host.PressGroup(Hat);
        host.Advance(0.5f);
        var halfway = host.Camera().Position.Y;
        // Half of a one-second glide from height 1 to 4 is 2.5, and from size 3 to 2 is also 2.5.
        Assert.InRange(halfway, 2.4f, 2.6f);
        Assert.InRange(host.CameraSize(), 2.4f, 2.6f);

        host.PressGroup(Top);
        host.Advance(0.5f);
        // From 2.5, half the way back to 1 is 1.75, and the range allows 1.675 to 1.825. A glide
        // restarted from the hat's height of 4 would be at 2.5 and fail.
        Assert.InRange(host.Camera().Position.Y, halfway - ((halfway - 1) * 0.55f), halfway - ((halfway - 1) * 0.45f));
        host.Advance(0.6f);
        Assert.Equal(new Vector3(0, 1, -10), host.Camera().Position);
        Assert.Equal(3, host.CameraSize());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_zero_or_negative_length_lands_in_the_frame_of_the_choice(float seconds)
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: seconds);
        using var host = fixture.StartHost();

        host.Wardrobe().ViewItemGroupList(1);

        // No time is advanced after the choice, so the framing must already be in place.
        Assert.Equal(new Vector3(0, 4, -10), host.Camera().Position);
        Assert.Equal(2, host.CameraSize());
    }

    [Fact]
    public void A_group_without_a_marker_goes_back_to_the_start_framing_and_a_size_only_marker_keeps_the_position()
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: 1);
        using var host = fixture.StartHost();
        host.Advance(1.2f);

        host.PressGroup(NoMarker);
        host.Advance(1.1f);
        Assert.Equal(new Vector3(0, 0, -10), host.Camera().Position);
        Assert.Equal(5, host.CameraSize());

        host.PressGroup(SizeOnly);
        host.Advance(0.5f);
        Assert.Equal(new Vector3(0, 0, -10), host.Camera().Position);
        Assert.InRange(host.CameraSize(), 4.4f, 4.6f);
    }

    [Fact]
    public void A_marker_where_the_camera_already_is_starts_no_glide()
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: 1);
        using var host = fixture.StartHost();
        // Brings the camera to the start framing and lets that glide finish, so a routine counted
        // below could only come from the second press.
        host.PressGroup(NoMarker);
        host.Advance(1.2f);

        host.PressGroup(SameAsStart);

        Assert.Equal(0, host.Scene.Routines.Count);
        Assert.Equal(new Vector3(0, 0, -10), host.Camera().Position);
    }
}
