/*
 * Checks which pairs of colliders report contacts, and when, how often and to whom. Make builds an
 * object of a named kind with an Ear, which writes down the contact hooks it gets. Tests then
 * move, switch or throw objects and compare what the ears on both sides heard. Contacts are found
 * as the engine ticks, so a change shows in an Ear after a following tick.
 */
namespace Emberhop.Engine.Tests;

public class ContactTests : PhysicsTest
{
    static readonly Vector3 Away = new(10, 0, 0);

    [Theory]
    [InlineData("trigger", "character", true), InlineData("trigger", "kinematic", true), InlineData("trigger", "dynamic", true)]
    [InlineData("trigger", "trigger", true), InlineData("trigger", "static", false), InlineData("carried trigger", "static", true)]
    [InlineData("kinematic", "static", false), InlineData("character", "static", false)]
    public void Triggers_meet_what_they_should_whichever_side_moves(string first, string second, bool meet)
    {
        Ear a = Make(first, "A", Vector3.Zero), b = Make(second, "B", Away);
        Tick();

        b.Transform.Position = Vector3.Zero;
        // Three ticks of overlap must still give a single entry.
        Tick(3);
        // Now the first object leaves and returns, so that each side has been the one that moves.
        a.Transform.Position = Away;
        Tick();
        a.Transform.Position = Vector3.Zero;
        Tick();

        Assert.Equal(meet ? ["enter B", "exit B", "enter B"] : [], a.Heard);
        Assert.Equal(meet ? ["enter A", "exit A", "enter A"] : [], b.Heard);
    }

    [Fact]
    public void Switching_a_collider_starts_its_contacts_afresh()
    {
        var bot = Make("kinematic", "Bot", Vector3.Zero);
        var step = Box("Step", Vector3.Zero, Vector3.One);
        Action[] switches =
        [
            () => step.IsTrigger = true,
            () => step.Enabled = false,
            () => step.Enabled = true,
            () => { step.SetActive(false); step.SetActive(true); },
            () => step.GameObject.Destroy(),
        ];

        foreach (var change in switches)
        {
            Tick(2);
            // What this change causes is heard in the ticks of the next round, or in those after
            // the loop for the last one.
            change();
        }
        Tick(2);
        Assert.Equal(["enter Step", "exit Step", "enter Step", "exit Step", "enter Step", "exit Step"], bot.Heard);
    }

    [Fact]
    public void A_body_hears_for_its_children_which_never_meet_each_other()
    {
        var body = Make("kinematic", "Body", Vector3.Zero);
        // Post lies within this sphere, so Body's ear hears of it through its child. Post hears
        // the name of the child that carries the collider, and not that of Body.
        var part = body.GameObject.Child("Part").With(new SphereCollider { IsTrigger = true, Radius = 3 }).Add(new Ear());
        var post = Make("static", "Post", new(3, 0, 0));
        Tick(2);

        Assert.Equal(["enter Post"], body.Heard);
        Assert.Equal(["enter Post"], part.Heard);
        Assert.Equal(["enter Part"], post.Heard);
    }

    [Fact]
    public void An_object_spawned_in_a_fixed_step_hears_its_entry_after_its_first_frame()
    {
        Make("trigger", "Lava", Vector3.Zero);
        Ear? late = null;
        // The step hook runs repeatedly, but ??= makes the object in the first one alone.
        Scene.Add(new EveryStep(() => late ??= Make("character", "Late", Vector3.Zero)));

        Tick();
        Assert.Empty(late!.Heard);
        Tick();
        Assert.Equal(["enter Lava"], late.Heard);
    }

    [Fact]
    public void A_pickup_that_switches_itself_off_is_taken_once_and_its_taker_still_hears()
    {
        var pickup = Scene.Child("Pickup").With(new BoxCollider { IsTrigger = true });
        // Both bodies overlap the pickup in the same step. The first entry to be handled switches
        // it off and destroys the taker, so the second must be dropped, while the destroyed taker
        // still gets its own hook.
        var ear = pickup.Add(new Ear { OnEntry = other => { pickup.SetActive(false); other.GameObject.Destroy(); } });
        Ear first = Make("dynamic", "First", new(0.8f, 0, 0)), second = Make("dynamic", "Second", new(-0.8f, 0, 0));
        Tick(3);

        Assert.Single(ear.Heard);
        // The lists are joined because either body may be the taker.
        Assert.Equal(["enter Pickup"], [.. first.Heard, .. second.Heard]);
        Assert.NotEqual(first.IsDestroyed, second.IsDestroyed);
    }

    [Fact]
    public void A_falling_body_hits_a_character_once_and_both_hear()
    {
        var character = Make("character", "Player", Vector3.Zero);
        var meteor = Ball(new(0, 6, 0)).GameObject.Add(new Ear());
        Pass(1.5);

        Assert.Equal(["hit Player"], meteor.Heard);
        Assert.Equal(["hit Ball"], character.Heard);
        AssertNear(Vector3.Up, meteor.LastHit.Normal);
        AssertNear(Vector3.Down, character.LastHit.Normal);
        // The ball meets the character's top with its middle at 1.5, after a fall of 4.5 m: sqrt(2
        // * 9.81 * 4.5) = 9.4.
        Assert.Equal(9.4f, meteor.LastHit.Speed, 0.4f);
        Assert.Equal(Vector3.Zero, character.Transform.Position);
    }

    [Fact]
    public void A_bot_thrown_from_the_ground_hits_it_only_on_landing()
    {
        Floor();
        // At rest the middle is at height 1, so the bot starts 2 cm inside the floor. This old
        // overlap must not count as a hit when it is thrown.
        var bot = Scene.Child("Bot", new(0, 0.98f, 0)).With(new CapsuleCollider())
            .Add(new Rigidbody { IsKinematic = true, FreezeRotation = true });
        var ear = bot.GameObject.Add(new Ear());
        Tick(2);

        bot.IsKinematic = false;
        bot.AddForce(new(3, 5, 0), ForceMode.Impulse);
        // At a mass of 1 the flight takes about 2 * 5 / 9.81 = 1.02 s, so the bot is still in the
        // air.
        Pass(0.9);
        Assert.Empty(ear.Heard);
        Pass(3);
        Assert.Equal(["hit Floor"], ear.Heard);
        Assert.Equal(1, bot.Transform.Position.Y, 0.02f);
        AssertNear(Vector3.Zero, bot.Velocity);
        Assert.Equal(Quaternion.Identity, bot.Transform.Rotation);
    }

    /// <summary>
    /// Builds a collider of the given kind with an Ear. "static" gets no body and no controller;
    /// bodies have no gravity, so they stay where a test puts them. The position is set in world
    /// space because a carried trigger has a parent 50 m up.
    /// </summary>
    static Ear Make(string kind, string name, Vector3 at)
    {
        var parent = kind == "carried trigger" ? Character(new(0, 50, 0)).GameObject : Scene;
        var made = parent.Child(name);
        made.Transform.Position = at;
        made.Add<Collider>(kind == "character" ? new CharacterController() : new BoxCollider { IsTrigger = kind.EndsWith("trigger") });
        if (kind is "kinematic" or "dynamic") made.Add(new Rigidbody { IsKinematic = kind == "kinematic", UseGravity = false });
        return made.Add(new Ear());
    }

    sealed class EveryStep(Action action) : Component
    {
        protected override void OnFixedStep() => action();
    }
}
