/*
 * Checks the skins and bot models: their height, sockets and triangle counts, how low the feet go
 * while a clip plays, and which states the animator passes through. The first two tests measure
 * vertices in world space through Heights; the last two spawn a model and let time pass before
 * they read its state.
 */
using Emberhop.Game;

namespace Emberhop.Content.Tests;

public class CharacterTests : EngineTest
{
    /// <summary>
    /// The names come from the fields of AnimationName, so a clip added there is tested too. The
    /// two literals are played besides those.
    /// </summary>
    public static TheoryData<string> States =>
        [.. typeof(AnimationName).GetFields().Select(name => (string)name.GetValue(null)!), "Dance", "hammer"];

    [Fact]
    public void Every_model_stands_on_its_origin_has_its_sockets_and_is_cheap_to_draw_near_and_far()
    {
        BotModels.Register();
        // The number paired with each template is the most triangles its fine meshes may have
        // together.
        var skins = Enumerable.Range(0, 20).Select(id => (Skins.Model(id), 4200));
        var bots = Enumerable.Range(1, 15).Select(number => (Assets.Load<Template>($"Character/{number}")!, 2600));

        foreach (var (template, triangles) in skins.Concat(bots))
        {
            GameObject model = template.Draft();
            var parts = model.FindAllInChildren<MeshRenderer>();
            Assert.InRange(parts.Count, 7, 10);
            int fine = parts.Sum(part => part.Mesh.Indices.Length / 3);
            Assert.InRange(fine, 1000, triangles);
            // The coarse meshes must have between a third and two thirds of the fine triangles:
            // for 3000 fine ones, 1000 to 2000.
            Assert.InRange(parts.Sum(part => part.Coarse!.Indices.Length / 3), fine / 3, fine * 2 / 3);
            Assert.InRange(Heights(parts).Min(), -0.03f, 0.03f);
            Assert.InRange(Heights(parts).Max(), 1.7f, 2.5f);
            Assert.All(["Hand", "Back", "Head"], socket => Assert.NotNull(model.Transform.FindChild(socket)));
        }
    }

    [Theory, MemberData(nameof(States))]
    public void A_clip_keeps_the_feet_out_of_the_ground(string state)
    {
        GameObject model = Skins.Model(0).Draft();
        var feet = model.FindAllInChildren<MeshRenderer>().FindAll(part => part.Transform.Parent!.GameObject.Name.EndsWith("Leg"));

        for (float time = 0; time < 2.5f; time += 0.03f)
        {
            model.Get<Animator>().Play(state, time);
            // Only the lowest vertex of all the leg parts counts, so one raised foot does not
            // matter. The upper bound leaves room for clips that lift both.
            Assert.InRange(Heights(feet).Min(), -0.08f, 1.2f);
        }
    }

    [Theory]
    [InlineData(true, AnimationName.Run)]
    [InlineData(false, AnimationName.Idle)]
    public void The_player_comes_back_from_a_jump_and_from_a_kick(bool running, string resumed)
    {
        var animator = Skins.Model(0).Spawn().Get<Animator>();
        animator.SetBool("Running", running);

        animator.CrossFade(AnimationName.Jump, 0.05f);
        Tick(2);
        Assert.Equal(AnimationName.Jump, animator.State);
        // Losing the ground turns the jump into a fall, and regaining it leads back to the state
        // that Running selects.
        animator.SetBool("Grounded", false);
        Pass(0.7);
        Assert.Equal(AnimationName.Fall, animator.State);
        animator.SetBool("Grounded", true);
        Pass(0.4);
        Assert.Equal(resumed, animator.State);

        // Running is not set again after this, yet the kick must still end in the resumed state,
        // so the test also relies on Rebind keeping that flag.
        animator.Rebind();
        animator.SetTrigger("Kick");
        Pass(0.5);
        Assert.Equal(AnimationName.Kick, animator.State);
        Pass(0.5);
        Assert.Equal(resumed, animator.State);
    }

    [Fact]
    public void A_bot_flies_for_as_long_as_its_flag_is_set()
    {
        var animator = BotModels.Model(1).Spawn().Get<Animator>();

        animator.SetBool("Fly", true);
        Tick();
        // Idle is requested while Fly is still set; the flag must win over the cross-fade.
        animator.CrossFade(AnimationName.Idle, 0.15f);
        Tick();
        Assert.Equal(AnimationName.Fly, animator.State);

        animator.SetBool("Fly", false);
        Pass(1);
        Assert.Equal(AnimationName.Idle, animator.State);
    }

    static List<float> Heights(List<MeshRenderer> parts) =>
        [.. parts.SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Transform.ToWorld(vertex.Position).Y))];
}
