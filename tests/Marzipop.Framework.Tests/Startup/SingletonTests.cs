/*
 * Checks two singleton bases through one small subclass each. Reading Instance makes the object,
 * and later reads return the same one. Quitting drops the persistent instance but keeps its node.
 */
namespace Marzipop.Framework.Tests;

public class SingletonTests
{
    sealed class Keeper : DDOLSingleton<Keeper>;

    sealed class Plain : Singleton<Plain>
    {
        public int Inits;

        protected override void Init() => Inits++;
    }

    [Fact]
    public void The_persistent_singleton_lives_on_one_kept_object_until_the_game_quits()
    {
        using var game = new Game();
        var first = Keeper.Instance;
        Assert.Same(first, Keeper.Instance);
        Assert.Equal(DDOLSingleton<Keeper>.ObjectName, first.Node.Name);
        game.Runtime.Quit();
        Assert.NotSame(first, Keeper.Instance);
        Assert.Same(first.Node, Keeper.Instance.Node);
    }

    [Fact]
    public void A_plain_singleton_is_made_once_and_a_second_one_is_refused()
    {
        using var game = new Game();
        // Init has run by the time Instance returns, and running once gives 1.
        Assert.Equal(1, Plain.Instance.Inits);
        Assert.Same(Plain.Instance, Plain.Instance);
        // The constructor refuses because the lines above already made the instance.
        var refused = Assert.Throws<SingletonException>(() => new Plain());
        Assert.Equal("This " + typeof(Plain).FullName + " Singleton Instance is not null !!!", refused.Message);
    }
}
