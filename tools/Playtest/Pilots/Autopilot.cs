/*
 * Act gives the current player a pilot, lets that pilot tell the shared Hands what it wants, and
 * then has Hands turn it into input.
 */
namespace Emberhop.Playtest;

/// <summary>Hands each match to a new pilot of its mode.</summary>
sealed class Autopilot
{
    readonly Hands hands = new();
    Pilot? pilot;

    public bool IsOn { get; set; }

    /// <summary>Posts the input for the coming tick.</summary>
    public void Act()
    {
        if (IsOn && Published<GameManager>.OrNull?.Player?.Find<CharacterControl>() is { currentState: not null } player)
        {
            // A pilot keeps plans made for one character, so a different player needs a new one.
            if (pilot?.Player != player) pilot = PilotOf(DataManager.Instance.CurrentMode, new(player, hands));
            if (!player.hasEnd && Time.Scale > 0) pilot.Play();
        }
        else
        {
            pilot = null;
        }
        // Runs without a pilot too, so that a finger left on the joystick is lifted.
        hands.Apply();
    }

    static Pilot PilotOf(GameMode mode, Seat seat) => mode switch
    {
        GameMode.AVALANCHE => new AvalanchePilot(seat),
        GameMode.DASH => new DashPilot(seat),
        GameMode.COLORRUN => new ColorRunPilot(seat),
        GameMode.ROCK => new RockPilot(seat),
        _ => new LavaPilot(seat),
    };
}
