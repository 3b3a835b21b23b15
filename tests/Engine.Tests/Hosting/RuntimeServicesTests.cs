/*
 * Checks how the runtime's Services build what is registered and hand it to components. Each test
 * makes its own host, so registrations never leak between tests. The private classes at the end
 * form the dependency graphs: NeedyUser needs Needy, which needs Needed, which needs the runtime's
 * Clock, while ChickenService and EggService need each other. Constructor parameters state what a
 * service needs, and Resolved fields state what a component needs.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class RuntimeServicesTests
{
    [Fact]
    public void A_service_gets_what_its_constructor_needs_whatever_the_order_of_registration()
    {
        using var host = TestHost.Create();
        var services = host.Runtime.Services;
        // Needy goes in before the Needed it depends on, which works because nothing is built
        // until Get asks for it. Later calls to Get return the same instance.
        services.Add<Needy>();
        services.Add<Needed>();

        var needy = services.Get<Needy>();

        Assert.Same(services.Get<Needed>(), needy.Needed);
        Assert.Same(host.Runtime.Clock, needy.Needed.Clock);
        Assert.Same(needy, services.Get<Needy>());
    }

    [Fact]
    public void A_missing_registration_fails_when_the_service_is_made_and_names_both()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add<Needy>();

        // Add accepted Needy without its dependency, so the error comes only from Get. Find, in
        // contrast, answers null for an unregistered type.
        var e = Assert.Throws<DependencyNotRegisteredException>(() => host.Runtime.Services.Get<Needy>());

        Assert.Equal("Needy needs a Needed, but this runtime has none registered", e.Message);
        Assert.Null(host.Runtime.Services.Find<Needed>());
    }

    [Fact]
    public void A_component_gets_its_declared_services_when_it_wakes()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add<Needed>();

        var user = host.Scene.CreateObject("User").AddComponent<ServiceUser>();

        Assert.Same(host.Runtime.Services.Get<Needed>(), user.NeededOnWake);
        // The test never registers SingleInstance<ServiceUser>, yet Get supplies it.
        Assert.Same(host.Runtime.Services.Get<SingleInstance<ServiceUser>>().FirstLoaded, user);
    }

    [Fact]
    public void A_component_whose_service_is_missing_fails_its_wake_naming_both_and_the_way_between()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add<Needy>();

        var direct = Assert.Throws<DependencyNotRegisteredException>(() => host.Scene.CreateObject("User").AddComponent<ServiceUser>());
        // Needy itself is registered; what is missing lies one level deeper, and so the message
        // adds the way there, "(through Needy)".
        var through = Assert.Throws<DependencyNotRegisteredException>(() => host.Scene.CreateObject("Other").AddComponent<NeedyUser>());

        Assert.Equal("ServiceUser on object User needs a Needed, but this runtime has none registered", direct.Message);
        Assert.Equal("NeedyUser on object Other needs a Needed (through Needy), but this runtime has none registered", through.Message);
    }

    [Fact]
    public void Services_that_need_each_other_fail_with_the_chain()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add<ChickenService>();
        host.Runtime.Services.Add<EggService>();

        var e = Assert.Throws<InvalidOperationException>(() => host.Runtime.Services.Get<ChickenService>());

        // The chain reads from right to left: ChickenService was asked for and needs EggService,
        // which needs ChickenService again.
        Assert.Equal("ChickenService needs itself: EggService <- ChickenService", e.Message);
    }

    [Fact]
    public void A_type_is_registered_once()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add(new Needed(host.Runtime.Clock));

        // A type counts as taken whether it was added as an instance, like Needed above, or came
        // with the runtime, like its Clock.
        Assert.Throws<InvalidOperationException>(host.Runtime.Services.Add<Needed>);
        Assert.Throws<InvalidOperationException>(() => host.Runtime.Services.Add(host.Runtime.Clock));
    }

    [Fact]
    public void The_first_loaded_instance_is_looked_up_again_once_destroyed()
    {
        using var host = TestHost.Create();
        host.Runtime.Services.Add<Needed>();
        var single = host.Runtime.Services.Get<SingleInstance<ServiceUser>>();
        var first = host.Scene.CreateObject("First").AddComponent<ServiceUser>();
        var second = host.Scene.CreateObject("Second").AddComponent<ServiceUser>();
        // Reading FirstLoaded here makes the first lookup happen before the destroy, so the last
        // assertion proves that a found instance is replaced.
        Assert.Same(first, single.FirstLoaded);

        host.Scene.Destroy(first.Owner);
        host.Step();

        Assert.Same(second, single.FirstLoaded);
    }

    private sealed class ServiceUser : Component
    {
        [Resolved]
        private readonly Needed needed = null!;

        public Needed? NeededOnWake { get; private set; }

        /// <summary>
        /// Copies the field during the wake, which lets the test prove that it was filled by then
        /// and not later.
        /// </summary>
        protected override void OnWake() => NeededOnWake = needed;
    }

    private sealed class NeedyUser : Component
    {
        [Resolved]
        private readonly Needy needy = null!;

        protected override void OnWake() => _ = needy.Needed;
    }

    private sealed class Needed(Clock clock)
    {
        public Clock Clock { get; } = clock;
    }

    private sealed class Needy(Needed needed)
    {
        public Needed Needed { get; } = needed;
    }

    private sealed class ChickenService(EggService egg)
    {
        public EggService Egg { get; } = egg;
    }

    private sealed class EggService(ChickenService chicken)
    {
        public ChickenService Chicken { get; } = chicken;
    }
}
