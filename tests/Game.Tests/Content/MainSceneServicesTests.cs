/*
 * Builds a bare host, registers the game's services and the host's own choices by hand, and loads
 * the main scene. One test runs both orders of registration and expects an error-free start. The
 * other withholds the ad network and expects the load itself to throw.
 */
using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Content;

/// <summary>The main scene gets every service it needs from what the host registered, in whatever order, or fails at once.</summary>
public sealed class MainSceneServicesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_main_scene_loads_whether_the_host_registers_its_choices_before_or_after_the_game(bool choicesFirst)
    {
        using var host = NewHost();
        if (choicesFirst)
        {
            AddChoices(host, network: true);
            GameServices.AddTo(host.Runtime.Services);
        }
        else
        {
            GameServices.AddTo(host.Runtime.Services);
            AddChoices(host, network: true);
        }

        // Registration in either order has to be complete here, since loading is the moment a
        // missing service throws.
        Assert.True(host.LoadScene(GameContent.MainScene));
        host.Advance(3);

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Without_an_ad_network_the_scene_load_fails_naming_the_ad_component_and_the_network()
    {
        using var host = NewHost();
        GameServices.AddTo(host.Runtime.Services);
        AddChoices(host, network: false);

        var e = Assert.Throws<DependencyNotRegisteredException>(() => host.LoadScene(GameContent.MainScene));

        Assert.Equal(typeof(SimulatedAdNetwork), e.Missing);
        // Either SDK may stand between the component and the network, so the test doesn't depend
        // on which one is resolved first.
        Assert.Matches(@"^\w+ on object .+ needs a SimulatedAdNetwork \(through (AdMobSdk|UnityAdsSdk)\)", e.Message);
    }

    private static HeadlessHost NewHost() =>
        new(RepositoryContent.Root, componentAssemblies: [.. GameContent.ComponentAssemblies]);

    private static void AddChoices(HeadlessHost host, bool network)
    {
        // The other two choices are added in both cases, which leaves the network as the one
        // choice missing when this is false.
        if (network)
        {
            host.Runtime.Services.Add(SimulatedAdNetwork.Driven(host.Runtime, AdsConfiguration.Default));
        }

        host.Runtime.Services.Add(new Gallery(Path.Combine(host.DataPath, "Pictures")));
        host.Runtime.Services.Add(Localization.For(host.Runtime, "en", _ => null));
    }
}
