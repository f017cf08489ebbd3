using Tubix.Game.Foundation;
using Tubix.Testing;

namespace Tubix.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_manager_is_created_on_first_use_and_a_later_one_does_not_replace_it()
    {
        using var host = new TestHost();
        var first = Manager.Instance;
        first.Taps = 3;
        host.Stage.Spawn<Manager>("Second");

        Assert.Same(first, Manager.Instance);
        Assert.Equal(nameof(Manager), first.Node.Name);

        // A relaunch is a new game: its manager is the one of its own scene, and nothing of the old one is seen through it.
        var relaunched = host.Restart().Stage.Spawn<Manager>("Relaunched");
        Assert.Same(relaunched, Manager.Instance);
        Assert.Equal((0, host.Stage), (Manager.Instance.Taps, Manager.Instance.Node.Stage));
    }

    private sealed class Manager : SingleMono<Manager>
    {
        public int Taps { get; set; }
    }
}
