/*
 * Scores eleven lanes every sixth tick and steers toward the cheapest one on each tick in between,
 * always with a push forward.
 */
namespace Emberhop.Playtest;

/// <summary>Runs uphill, and edges toward whichever lane has the least coming down it.</summary>
sealed class AvalanchePilot(Seat seat) : Pilot(seat)
{
    const float Sight = 20, Berth = 2.6f;
    const int TicksBetweenLooks = 6;

    float lane;

    public override void Play()
    {
        if (Time.Tick % TicksBetweenLooks == 0) lane = FindLane();
        Hands.Steer(new(Math.Clamp(lane - Feet.X, -1, 1) * 1.2f, 0, 1));
    }

    float FindLane()
    {
        var ahead = Nearby(Tag.ROCK_ROLL, Sight).Concat(Nearby(Tag.IGNORE_CLIMB, 3).Where(solid => solid.Find<WallAvalanche>() is not null))
            .Select(thing => thing.Position).Where(at => at.Z > Feet.Z - 0.5f).ToList();
        // A rock dead in line and 10 ahead adds 2.6 * (1.2 - 10 / 20) = 1.82; one 2.6 or more to
        // the side adds nothing.
        return Enumerable.Range(-5, 11).MinBy(x => 0.12f * MathF.Abs(x - Feet.X) + 0.03f * Math.Abs(x)
            + ahead.Sum(at => MathF.Max(0, Berth - MathF.Abs(at.X - x)) * (1.2f - (at.Z - Feet.Z) / Sight)));
    }
}
