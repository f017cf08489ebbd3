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
        host.Stage.Spawn<Manager>("Second");

        Assert.Same(first, Manager.Instance);
        Assert.Equal(nameof(Manager), first.Node.Name);
        Assert.NotSame(first, host.Restart().Stage.Spawn<Manager>());
        Assert.NotSame(first, Manager.Instance);
    }

    private sealed class Manager : SingleMono<Manager>;
}
