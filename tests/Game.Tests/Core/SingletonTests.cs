/*
 * Checks the two kinds of singleton: one that is placed in a scene and must survive a scene
 * change, and one that its Instance getter creates on first use.
 */
namespace Emberhop.Game.Tests;

public class SingletonTests : EngineTest
{
    sealed class Placed : Kroa.Singleton<Placed>
    {
        public int Awakenings;

        protected override void OnAwake() => Awakenings++;
    }

    sealed class OnDemand : Singleton<OnDemand>;

    [Fact]
    public void The_first_placed_service_outlives_its_scene_and_a_later_copy_goes()
    {
        // The new scene brings its own Placed, which has to give way to the one that is already
        // alive.
        Scenes.Register("again", scene => scene.Child("copy").Add<Placed>());
        var first = Scene.Child("first").Add<Placed>();
        Scenes.Load("again");
        Tick();
        Assert.Equal([first], Scenes.FindAll<Placed>());
        Assert.Equal(1, Placed.Instance.Awakenings);
    }

    [Fact]
    public void A_service_on_demand_is_made_once_and_not_again_after_it_was_destroyed()
    {
        var made = OnDemand.Instance!;
        Assert.Equal(("[RuntimeSingleton] OnDemand", true), (made.GameObject.Name, made.GameObject.IsPersistent));
        Assert.Same(made, OnDemand.Instance);
        made.Destroy();
        Tick();
        // Once destroyed, the getter returns null instead of making a second object.
        Assert.Null(OnDemand.Instance);
    }
}
