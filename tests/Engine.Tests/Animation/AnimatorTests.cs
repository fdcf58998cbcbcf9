/*
 * Checks how an animator enters, blends and leaves states by reading the height of one joint. Each
 * clip lasts a second and moves only that joint's y, linearly, so a pose comes down to one number
 * that tells time and blend weight. The controller is shared by the tests, while the joint and the
 * animator are made anew for each.
 */
namespace Emberhop.Engine.Tests;

public class AnimatorTests : EngineTest
{
    static readonly AnimatorController controller = new(
        new AnimatorState("Stand", Rise(0, 0), new Transition("Fall", animator => !animator.GetBool("Grounded"), Fade: 0)),
        new AnimatorState("Walk", Rise(0, 6, loops: true)),
        new AnimatorState("Fall", Rise(-4, -4)),
        new AnimatorState("Kick", Rise(9, 9), new Transition("Walk", After: 0.5f)))
    {
        Triggers = ["Kick"],
        InitiallyTrue = ["Grounded"],
    };

    /// <summary>
    /// Resting at 10 rather than 0 shows that a clip's height is added to the rest position and
    /// does not replace it.
    /// </summary>
    readonly Transform joint = Scene.Child("Joint", at: new(0, 10, 0)).Transform;
    readonly Animator animator;

    public AnimatorTests() => animator = Scene.Add(new Animator(controller, [joint]));

    float Height => joint.LocalPosition.Y - 10;

    [Fact]
    public void A_loop_wraps_round_ignores_a_fade_to_itself_and_waits_in_a_pause()
    {
        animator.Play("Walk");
        Pass(1.25);
        animator.CrossFade("Walk", 0.1f);
        Pass(0.25);
        // Walk rises 6 a second: 1.25 + 0.25 = 1.5 s wraps to 0.5 s, hence 3. A restart at the
        // fade would give less.
        Assert.Equal(3, Height, 0.01);

        Time.Scale = 0;
        Pass(0.25);
        Assert.Equal(3, Height, 0.01);
    }

    [Fact]
    public void A_fade_that_interrupts_another_starts_from_the_pose_on_screen()
    {
        animator.CrossFade("Fall", 1);
        Pass(0.5);
        Assert.Equal(-2, Height, 0.01);

        animator.CrossFade("Stand", 1);
        Pass(0.5);
        // Halfway from the interrupted pose at -2 to Stand at 0. Starting from the full Fall pose
        // at -4 would give -2.
        Assert.Equal(-1, Height, 0.01);
    }

    [Fact]
    public void Booleans_and_triggers_drive_the_transitions()
    {
        Tick();
        Assert.Equal("Stand", animator.State);
        animator.SetBool("Grounded", false);
        Tick();
        Assert.Equal("Fall", animator.State);

        animator.SetTrigger("Kick");
        Pass(0.45);
        Assert.Equal("Kick", animator.State);
        Pass(0.1);
        Assert.Equal("Walk", animator.State);

        animator.SetTrigger("Kick");
        animator.Rebind();
        Tick();
        // Rebinding drops the pending Kick but keeps Grounded false; were it true again, the
        // animator would stay in Stand.
        Assert.Equal("Fall", animator.State);
    }

    static Clip Rise(float from, float to, bool loops = false) => new([At(0, from), At(1, to)], loops);

    static Keyframe At(float time, float height) => new(time, [new(new(0, height, 0), default, Vector3.One)], Ease.Linear);
}
