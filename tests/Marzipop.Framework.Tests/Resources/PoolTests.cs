/*
 * Checks how GameObjectManager builds, parks and reuses pooled objects. Templates registered under
 * a path build the nodes, GetPoolObject hands one out and DestroyPoolObject parks it again. Piece
 * notes the calls it gets on the way. Templates and pool belong to the entered Runtime, so each
 * test enters the one that Game prepared.
 */
namespace Marzipop.Framework.Tests;

public class PoolTests
{
    sealed class Piece : PoolObject
    {
        public readonly List<string> Calls = [];
        public override void OnCreate() => Calls.Add("create");
        public override void OnFetch() => Calls.Add("fetch");
        public override void OnRecycle() => Calls.Add("recycle");
    }

    static Runtime Game()
    {
        var runtime = new Runtime();
        // Templates.Current needs an entered runtime; this scope ends before the return, and the
        // test enters again for itself.
        using (runtime.Enter())
        {
            Templates.Current.Register("GameScene/GameObj/Candy", node => node.Add<Piece>());
            // With SetActive false, parking leaves the node active and moves it away instead.
            Templates.Current.Register("GameScene/GameObj/Ghost", node => node.Add(new Piece { SetActive = false }));
            // Builds a node without a PoolObject, for the second error text.
            Templates.Current.Register("FXPre/NotPooled", _ => { });
        }
        return runtime;
    }

    [Fact]
    public void A_parked_object_is_reused_in_parking_order_under_its_template_name()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var first = GameObjectManager.GetPoolObject<Piece>("GameScene/GameObj/Candy");
        var second = GameObjectManager.GetPoolObject<Piece>("GameScene/GameObj/Candy");
        // The new name must not matter: the object is still found by its path and is called Candy
        // again once fetched.
        first.Node.Name = "Candy(Clone)";
        GameObjectManager.DestroyPoolObject(first);
        GameObjectManager.DestroyPoolObject(second);
        Assert.False(first.Node.ActiveSelf);
        Assert.Equal("ObjectPool", first.Node.Parent!.Name);
        var again = GameObjectManager.GetPoolObject<Piece>("GameScene/GameObj/Candy");
        // Two objects are parked, and the one parked first comes out first.
        Assert.Same(first, again);
        Assert.Equal("Candy", again.Node.Name);
        Assert.True(again.Node.ActiveSelf);
        // Creation happens once, while each reuse adds a fetch.
        Assert.Equal(["create", "fetch", "recycle", "fetch"], first.Calls);
    }

    [Fact]
    public void Parking_twice_throws_and_an_always_active_object_is_parked_far_away()
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        var piece = GameObjectManager.GetPoolObject<Piece>("GameScene/GameObj/Candy");
        GameObjectManager.DestroyPoolObject(piece);
        Assert.Throws<InvalidOperationException>(() => GameObjectManager.DestroyPoolObject(piece));
        // The refused call must not add a second entry, or one object could be handed out twice.
        Assert.Equal(1, GameObjectManager.ParkedCount("Candy"));
        var ghost = GameObjectManager.GetPoolObject<Piece>("GameScene/GameObj/Ghost");
        GameObjectManager.DestroyPoolObject(ghost);
        Assert.True(ghost.Node.ActiveSelf);
        Assert.Equal(GameObjectManager.s_OutOfRange, ghost.Node.Position);
    }

    [Theory]
    [InlineData("GameScene/GameObj/Missing", "CreatPoolObject error dont find : ->GameScene/GameObj/Missing<-")]
    [InlineData("FXPre/NotPooled", "CreatPoolObject error : ->FXPre/NotPooled<- not is PoolObject !")]
    public void Fetching_what_cannot_be_pooled_throws_with_its_text(string path, string message)
    {
        var runtime = Game();
        using var scope = runtime.Enter();
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => GameObjectManager.GetPoolObject(path)).Message);
    }
}
