/*
 * Play either attacks or moves. With the nearest bot in range and floor along the whole dash, it
 * turns to the bot and strikes; otherwise it walks to the cheapest of nine spots, where Cost
 * weighs floor, edges, hazards and the distance to the bot.
 */
namespace Emberhop.Playtest;

/// <summary>Keeps clear of the edge and the traps, closes in on the nearest bot, and dashes at it when there is floor beyond.</summary>
sealed class DashPilot(Seat seat) : Pilot(seat)
{
    const float StrikeRange = 3, DashLength = 3.4f;
    const int TicksBetweenLooks = 6;

    Vector3 goal;

    /// <summary>
    /// Gathered once per pilot, which is why Cost has to ask whether each hazard still exists.
    /// </summary>
    List<Transform> Hazards => field ??=
        [.. GameManager.Instance.Map!.FindAllInChildren<Component>()
            .Where(part => part is PushPlayer or KillPlayer or SpringCollision or ScaleUpItem or FloatItem { Id: > 5 })
            .Select(part => part.Transform)];

    public override void Play()
    {
        // Being bumped into a pickup opens its ad.
        if (Hold.IsOn) Hands.CloseAd();
        if (!Player.canMove || Nearby(Tag.BOT, 40) is not [var bot, ..]) return;
        var way = (bot.Position - Feet).Flat;
        // Tests the floor at 0.85, 1.7, 2.55 and 3.4 along the dash, so a gap on the way rules it
        // out as well as one at its end.
        if (way.Length() < StrikeRange && Enumerable.Range(1, 4).All(step => IsFloor(Feet + way.Normalized * DashLength * step / 4)))
        {
            Hands.Steer(way);
            // 0.9 lets the strike go once the player faces within about 26 degrees of the bot.
            if (Vector3.Dot(Player.Transform.Forward, way.Normalized) > 0.9f && !Player.IsAttacking()) Hands.Strike();
            return;
        }
        if (Time.Tick % TicksBetweenLooks == 0 || goal == default)
            goal = Around(Feet, 1).Append(Feet).MinBy(spot => Cost(spot, bot.Position));
        if (goal.Flat.DistanceTo(Feet.Flat) > 0.2f) Hands.Steer(goal - Feet);
    }

    static IEnumerable<Vector3> Around(Vector3 centre, float radius) =>
        Enumerable.Range(0, 8).Select(turn => centre + Quaternion.Euler(0, turn * 45, 0).Rotate(Vector3.Forward) * radius);

    static bool IsFloor(Vector3 spot) => Navigation.Nearest(spot.WithY(0), 0.3f) is not null;

    float Cost(Vector3 spot, Vector3 bot) =>
        (IsFloor(spot) ? 0 : 100) + Around(spot, 2.4f).Count(near => !IsFloor(near)) * 1.5f + (bot - spot).Flat.Length()
        + Hazards.Where(hazard => hazard.Exists()).Sum(hazard => 5 * MathF.Max(0, 2.6f - (hazard.Position - spot).Flat.Length()));
}
