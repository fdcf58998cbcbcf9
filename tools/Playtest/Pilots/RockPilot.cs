namespace Emberhop.Playtest;

/// <summary>Keeps moving to whichever spot nearby is farthest from the meteors, both those that fall and those about to blow up.</summary>
sealed class RockPilot(Seat seat) : Pilot(seat)
{
    const int TicksBetweenLooks = 10;
    const float SafeDistance = 8, TouchingDistance = 3.2f;

    static readonly float[] Ranges = [2, 4.5f, 8];

    Vector3 refuge;
    long lookedAt = -TicksBetweenLooks;

    public override void Play()
    {
        if (Time.Tick - lookedAt >= TicksBetweenLooks) (refuge, lookedAt) = (FindRefuge(), Time.Tick);
        Route.RunTo(refuge);
    }

    static float Nearness(Vector3 spot, Transform other, float range) => MathF.Max(0, 1 - (other.Position - spot).Flat.Length() / range);

    Vector3 FindRefuge()
    {
        var (meteors, bots) = (Nearby(Tag.METEORITE, 80), Nearby(Tag.BOT, 12));
        var spots =
            from range in Ranges
            from turn in Enumerable.Range(0, 16)
            select Feet + Quaternion.Euler(0, turn * 22.5f, 0).Rotate(Vector3.Forward) * range;
        return spots.Where(IsOpenWay).Prepend(Feet).MinBy(spot =>
            meteors.Sum(meteor => Danger(spot, meteor)) + bots.Sum(bot => 0.15f * Nearness(spot, bot, 4))
            + 0.005f * spot.DistanceTo(Feet) + 0.004f * spot.Flat.Length());
    }

    /// <summary>That of standing at the spot, and that of running into the meteor on the way there.</summary>
    float Danger(Vector3 spot, Transform meteor) =>
        2 * MathF.Pow(Nearness(spot, meteor, SafeDistance), 2) + Way(spot).Max(step => Nearness(step, meteor, TouchingDistance)) * 3;

    bool IsOpenWay(Vector3 spot) => Way(spot).All(step => Navigation.Nearest(step, 0.6f) is not null);

    IEnumerable<Vector3> Way(Vector3 spot) => Enumerable.Range(1, 8).Select(step => Vector3.Lerp(Feet, spot, step / 8f));
}
