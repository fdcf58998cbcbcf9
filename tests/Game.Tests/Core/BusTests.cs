/*
 * Checks how events reach their listeners, both by name alone and when addressed to one
 * component's object. What is heard goes into a list that starts empty for each test, since xUnit
 * creates a new instance per test.
 */
namespace Emberhop.Game.Tests;

public class BusTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_dispatch_runs_the_chain_that_it_began_with_and_a_removal_takes_one_copy_off()
    {
        EventDispatcher<EventData>.AddListener("e", Once);
        EventDispatcher<EventData>.AddListener("e", Twice);
        EventDispatcher<EventData>.AddListener("e", Twice);
        Bus.Raise("e");
        // The first raise still runs once, twice, twice, although Once removes itself and one
        // Twice on the way. This one finds a single Twice left, which makes four entries.
        Bus.Raise("e");
        Bus.Raise("unheard");
        Assert.Equal(["once", "twice", "twice", "twice"], heard);

        void Twice(EventData _) => heard.Add("twice");

        void Once(EventData _)
        {
            heard.Add("once");
            EventDispatcher<EventData>.RemoveListener("e", Once);
            EventDispatcher<EventData>.RemoveListener("e", Twice);
        }
    }

    [Fact]
    public void A_component_hears_what_is_addressed_to_it_until_it_is_destroyed()
    {
        var owner = Scene.Child("owner").Add<MainChar>();
        owner.ListenForSelf("e", data => heard.Add(data.E_String));
        Bus.Raise("e", new(gameObject: owner.GameObject, stringValue: "mine"));
        Bus.Raise("e", new(gameObject: Scene, stringValue: "another's"));
        owner.GameObject.Destroy();
        Tick();
        Assert.Equal(["mine"], heard);
        // Destroying the owner must also take its handler off the dispatcher, or the count would
        // stay at 1.
        Assert.Equal(0, EventDispatcher<EventData>.HandlerCount);
    }
}
