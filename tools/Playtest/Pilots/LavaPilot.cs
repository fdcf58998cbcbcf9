namespace Emberhop.Playtest;

/// <summary>Makes for the middle of the map's highest ground, and kicks away whoever comes near it there.</summary>
sealed class LavaPilot(Seat seat) : Pilot(seat)
{
    const float SameStorey = 0.5f;

    Vector3? summit;

    public override void Play()
    {
        var goal = summit ??= FindSummit();
        if (Feet.DistanceTo(goal) < 1.5f && StrikeBotWithin(1.3f)) return;
        Route.GoTo(goal);
    }

    /// <summary>How far one can be thrown from a spot, in the worst direction, and still be on its level.</summary>
    static float RoomAround(Vector3 spot) => Enumerable.Range(0, 8).Min(turn =>
    {
        var direction = Quaternion.Euler(0, turn * 45, 0).Rotate(Vector3.Forward);
        float room = 0;
        while (room < 5 && Navigation.Nearest(spot + direction * room, SameStorey) is not null) room += 0.25f;
        return room;
    });

    Vector3 FindSummit()
    {
        var checkpoints = GameManager.Instance.Map?.Find<MapCheckPoint>()?.checkPoint ?? [];
        var highest = checkpoints.Select(point => point.Position).Where(Route.Reaches).DefaultIfEmpty(Feet).MaxBy(point => point.Y);
        var around =
            from x in Enumerable.Range(-8, 17)
            from z in Enumerable.Range(-8, 17)
            select Navigation.Nearest(highest + new Vector3(x, 0, z) / 2, 2 * SameStorey);
        return around.OfType<Vector3>().DefaultIfEmpty(highest).MaxBy(RoomAround);
    }
}
