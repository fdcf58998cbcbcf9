/*
 * Builds the state graphs that pick a character's animation, one for the player and one for bots.
 * Each Build method lists the exits of its states, and Controller joins them to a shared table of
 * clips. Both graphs are built on first read and kept, so later reads return the same controller.
 */
using static Emberhop.Game.AnimationName;

namespace Emberhop.Content;

/// <summary>Which clip follows which. The player reports its footing through booleans; a bot only says when it flies.</summary>
static class CharacterControllers
{
    /// <summary>
    /// Land names a state; the other three are parameters.
    /// </summary>
    const string Land = "Land", Grounded = "Grounded", Running = "Running", Flying = "Flying";

    public static AnimatorController Player => field ??= BuildPlayer();

    public static AnimatorController Bot => field ??= BuildBot();

    static AnimatorController BuildPlayer()
    {
        Transition fly = new(Fly, a => a.GetBool(Flying) && !a.GetBool(Grounded), Fade: 0.2f);
        // Whenever fly holds, fall holds too, and runOn likewise implies land, so the lists below
        // put the narrower condition first.
        Transition fall = new(Fall, a => !a.GetBool(Grounded), Fade: 0.25f);
        Transition runOn = new(Run, a => a.GetBool(Grounded) && a.GetBool(Running), Fade: 0.08f);
        Transition land = new(Land, a => a.GetBool(Grounded), Fade: 0.04f);

        // At take-off the feet still count as grounded for a tick or two.
        const float TakeOff = 0.12f;
        float kickEnd = FightClips.Kick.Length;
        return Controller(new()
        {
            [Idle] = [fly, fall],
            [Run] = [fly, fall],
            [Jump] = [runOn with { After = TakeOff }, land with { After = TakeOff }, fall with { After = TravelClips.Jump.Length }],
            [Fall] = [fly, runOn, land],
            [Land] = [fall, new(Idle, After: TravelClips.Land.Length)],
            [Kick] = [runOn with { After = kickEnd }, new(Idle, After: kickEnd)],
            [DashIdle] = [fly],
            [DashRun] = [fly],
            [Dash] = [new(DashRun, After: FloatClips.Dash.Length)],
        });
    }

    /// <summary>
    /// A bot's kick gives way to Run at 0.6 s, as its guard pose is reached, where the player's
    /// runs its full length. The boolean read here is named Fly, like the state, not Flying.
    /// </summary>
    static AnimatorController BuildBot()
    {
        Transition fly = new(Fly, a => a.GetBool(Fly), Fade: 0.2f);
        return Controller(new()
        {
            [Idle] = [fly],
            [Run] = [fly],
            [Fly] = [new(Idle, a => !a.GetBool(Fly))],
            [Jump] = [fly, new(Fall, After: TravelClips.Jump.Length, Fade: 0.2f)],
            [Fall] = [fly],
            [Kick] = [new(Run, After: 0.6f)],
            [Hammer] = [new(Run, After: FightClips.Hammer.Length)],
            [FallBack] = [new(Idle, After: FightClips.FallBack.Length)],
            [Dash] = [new(DashIdle, After: FloatClips.Dash.Length)],
            [HitBack] = [new(DashIdle, After: FloatClips.HitBack.Length)],
        });
    }

    /// <summary>
    /// A state missing from exits, such as Climb, gets an empty list and so has no way out of its
    /// own. A key that matches no name in the table is dropped without an error.
    /// </summary>
    static AnimatorController Controller(Dictionary<string, Transition[]> exits)
    {
        (string Name, Clip Clip)[] clips =
        [
            (Idle, TravelClips.Idle), (Run, TravelClips.Run), (Jump, TravelClips.Jump), (Fall, TravelClips.Fall), (Land, TravelClips.Land),
            (Climb, TravelClips.Climb), (Fly, TravelClips.Fly),
            (Kick, FightClips.Kick), (Hammer, FightClips.Hammer), (Knock, FightClips.Knock), (FallBack, FightClips.FallBack),
            (Die, FightClips.Die),
            (DashIdle, FloatClips.Idle), (DashRun, FloatClips.Run), (Dash, FloatClips.Dash), (HitBack, FloatClips.HitBack),
            (Win, ShowClips.Win), ("Dance", ShowClips.Dance), ("hammer", ShowClips.Wield),
        ];
        return new([.. clips.Select(state => new AnimatorState(state.Name, state.Clip, exits.GetValueOrDefault(state.Name, [])))])
        {
            // Grounded has to start true, or the player's Idle would meet the condition of fall at
            // once.
            Triggers = [Kick, Dash],
            InitiallyTrue = [Grounded],
        };
    }
}
