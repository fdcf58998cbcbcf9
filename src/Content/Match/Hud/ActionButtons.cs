/*
 * Builds the action buttons in two sibling groups that fill the parent, one for walking and one
 * for flight, and hands out both so that other code can switch between them. The flight group
 * starts hidden. Kick belongs to neither group, so switching them leaves it in view.
 */
namespace Emberhop.Content;

/// <summary>The bottom right corner: kick and jump. In flight the jetpack's button, ringed with its fuel, takes the jump's place.</summary>
sealed class ActionButtons
{
    /// <summary>
    /// Shared by the jump button and the fuel dial, so that the thumb finds either in the same
    /// spot.
    /// </summary>
    static readonly Place main = Place.BottomRight(224, 224).At(-52, 72);

    public ActionButtons(UiRect parent, HudParts parts)
    {
        Kick = parent.AddRoundButton(Icons.Kick, Tone.Orange, MatchHud.StrikePlace).WithKeyCap("F");
        Kick.SetActive(parts.HasFlag(HudParts.Kick));

        OnFoot = parent.AddRect("On foot", Place.Fill).GameObject;
        Jump = OnFoot.AddRoundButton(Icons.Jump, Tone.Green, main).WithKeyCap("Space");
        Jump.SetActive(parts.HasFlag(HudParts.Jump));

        InFlight = parent.AddRect("In flight", Place.Fill).GameObject.Hidden();
        var dial = InFlight.AddRect("Dial", main).PoppingIn(from: 0.6f);
        // The negative insets let the layers stick out beyond the 224 wide dial: the ink disc is
        // 252 across and the ring 240, which leaves a dark rim of 6 around the gold.
        dial.AddImage(Faces.Circle, Place.Fill.Inset(-14)).Tinted(Palette.Ink);
        var fuel = dial.AddImage(Faces.Ring, Place.Fill.Inset(-8)).Tinted(Palette.Gold);
        fuel.Fill = FillMode.Radial;
        var thrust = dial.AddRoundButton(Icons.Jetpack, Tone.Blue, Place.Center(184, 184)).WithKey(Key.Space).WithKeyCap("Hold Space");
        Thrust = thrust.GameObject.Add(new JetPackBtn { circleFill = fuel, totalTime = 3, StartTime = 3 });
    }

    public GameObject OnFoot { get; }

    public GameObject InFlight { get; }

    public Button Jump { get; }

    public Button Kick { get; }

    public JetPackBtn Thrust { get; }
}
