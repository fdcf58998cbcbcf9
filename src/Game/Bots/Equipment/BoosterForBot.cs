namespace Emberhop.Game;

/// <summary>Performs a bot's jetpack flight, shield and hammer swing, which may overlap. It sits beside the controller.</summary>
public class BoosterForBot : Component
{
    static readonly Vector3 hammerReach = new(1.5f, 0.1f, 1.5f);

    /// <summary>How far a flight keeps the bot's feet above the scenery that it passes, but for near its ends.</summary>
    const float FlightClearance = 0.5f, NearEnd = 1.5f, BodyRadius = 0.45f, HighestRaise = 30;

    /// <summary>How far the flight's control point lies above the middle of the way.</summary>
    public float flightHeight = 5;

    /// <summary>The share of a flight that is flown in a second.</summary>
    public float flightSpeed = 1;

    /// <summary>How long the shield stays up, and how long the hammer stays out, in seconds.</summary>
    public float TimeCurrentShield, TimeUseAnimHammer = 2;

    readonly List<Collider> found = [];
    GameObject? JetPack, shield, Hammer;
    Vector3 controlPoint;
    float TimeShield, CurrentTimeHammerShowing;

    public bool isFlying { get; private set => Show(JetPack, field = value); }

    public bool isUseShield { get; private set => Show(shield, field = value); }

    public bool IsUsingHammer { get; private set => Show(Hammer, field = value); }

    BaseBot _Controller => field ??= Get<BaseBot>();

    /// <summary>Takes over the parts of the model that has loaded, and hides them.</summary>
    public void GetData(GameObject? hammer, GameObject? jetpack, GameObject? shieldPart, Animator? animator)
    {
        (Hammer, JetPack, shield) = (hammer, jetpack, shieldPart);
        _Controller.SetAnim(animator);
        isFlying = isUseShield = IsUsingHammer = false;
    }

    public void UsingJet(Vector3 endPos) => StartRoutine(FlyUsingJetpack(endPos));

    public void UseShield() => isUseShield = true;

    /// <summary>The time that this shield was up is taken off the next one.</summary>
    public void OffShield() => isUseShield = false;

    /// <summary>Throws everyone else who is within reach at this instant; the rest of the swing is display.</summary>
    public void UseHammer()
    {
        IsUsingHammer = true;
        _Controller.GetAnim()?.CrossFade(AnimationName.Hammer, 0.1f);
        foreach (var collider in Physics.OverlapBox(Transform.Position, hammerReach, found, LayerMask.All))
        {
            bool isCharacter = collider is CapsuleCollider && (collider.HasTag(Tag.PLAYER) || collider.HasTag(Tag.BOT));
            if (isCharacter && collider.GameObject != GameObject) Bus.Raise(EventName.GOT_KICK, new(gameObject: collider.GameObject));
        }
    }

    protected override void OnFrame()
    {
        if (isUseShield && RunsOut(ref TimeShield, TimeCurrentShield)) OffShield();
        if (IsUsingHammer && RunsOut(ref CurrentTimeHammerShowing, TimeUseAnimHammer)) IsUsingHammer = false;
    }

    static void Show(GameObject? part, bool shown) => part?.SetActive(shown);

    static bool RunsOut(ref float elapsed, float limit)
    {
        if ((elapsed += Time.Delta) < limit) return false;
        elapsed = 0;
        return true;
    }

    /// <summary>
    /// The flight's control point: <see cref="flightHeight"/> above the middle of the way, or higher where the scenery on the way
    /// would otherwise meet the bot. The way is flown ahead as <see cref="FlyUsingJetpack"/> will fly it. Its course over the ground
    /// doesn't depend on the height of the control point, and its height depends on it in a straight line, so the least height that
    /// clears every step is worked out at once.
    /// </summary>
    Vector3 ControlPointClearing(Vector3 start, Vector3 endPos)
    {
        var control = (start + endPos) / 2 + Vector3.Up * flightHeight;
        float top = MathF.Max(start.Y, endPos.Y) + flightHeight + HighestRaise;
        float middleAboveFeet = endPos.Y - (GroundUnder(endPos, top) ?? endPos.Y - 1);
        float least = control.Y;

        // The height on each step is Fixed + PerControl * the control point's height.
        (Vector3 place, float Fixed, float PerControl) step = (start, start.Y, 0);
        for (float t = 0; t < 1;)
        {
            t += Time.Step * flightSpeed;
            float eased = EaseInOutQuad(t);
            var (before, between, after) = ((1 - eased) * (1 - eased), 2 * (1 - eased) * eased, eased * eased);
            step = (CalculateBezierPoint(eased, step.place, control, endPos), before * step.Fixed + after * endPos.Y,
                before * step.PerControl + between);
            bool nearAnEnd = MathF.Min((step.place - start).Flat.Length(), (step.place - endPos).Flat.Length()) < NearEnd;
            if (step.PerControl <= 0.01f || GroundUnder(step.place, top) is not { } ground) continue;
            float lowest = ground + middleAboveFeet + (nearAnEnd ? 0 : FlightClearance);
            least = MathF.Max(least, (lowest - step.Fixed) / step.PerControl);
        }
        return control.WithY(MathF.Min(least, control.Y + HighestRaise));
    }

    /// <summary>The top of the scenery under a sphere as wide as a bot, from above the highest flight.</summary>
    static float? GroundUnder(Vector3 place, float top) =>
        Physics.SphereCast(place.WithY(top), BodyRadius, Vector3.Down, out var hit, top - place.Y + 50, Layer.Ground)
            ? hit.Point.Y : null;

    static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    static float EaseInOutQuad(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    /// <summary>The curve starts from wherever the bot has got to, so it must not be applied again while the game is paused.</summary>
    IEnumerator<Wait> FlyUsingJetpack(Vector3 endPos)
    {
        isFlying = true;
        _Controller.GetAnim()?.SetBool(AnimationName.Fly, true);
        Transform.Face((endPos - Transform.Position).Flat);
        controlPoint = ControlPointClearing(Transform.Position, endPos);
        for (float t = 0; t < 1;)
        {
            t += Time.Delta * flightSpeed;
            if (Time.IsFlowing) Transform.Position = CalculateBezierPoint(EaseInOutQuad(t), Transform.Position, controlPoint, endPos);
            yield return Wait.Frame;
        }

        Transform.Position = endPos;
        isFlying = false;
        _Controller.BackToNav();
        _Controller.RandomTarget();
        _Controller.GetAnim()?.SetBool(AnimationName.Fly, false);
    }
}
