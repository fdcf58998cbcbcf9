namespace Emberhop.Game;

/// <summary>A fan of eight level rays that waits for someone to stay in it. A bot has one, however often it is started.</summary>
sealed class AttackScan
{
    static readonly Vector3[] fan =
        [new(0, 0, 1), new(0, 0, -1), new(1, 0, 0), new(-1, 0, 0), new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];

    Quaternion? facing;
    float hitTime;

    /// <summary>The rays keep these directions until the next start. A scan that is running keeps the time that it has counted.</summary>
    public void Start(Quaternion rotation) => facing = rotation;

    public void Stop() => (facing, hitTime) = (null, 0);

    /// <summary>Lets one frame pass. Once the fan has held someone for <paramref name="seconds"/>, stops and answers the nearest.</summary>
    public Collider? Watch(Vector3 from, float reach, LayerMask layers, float seconds)
    {
        if (facing is not { } rotation) return null;
        var (nearest, least) = ((Collider?)null, float.MaxValue);
        foreach (var direction in fan)
        {
            if (Physics.Raycast(from, rotation.Rotate(direction), out var hit, reach, layers) && hit.Distance < least)
            {
                (nearest, least) = (hit.Collider, hit.Distance);
            }
        }
        hitTime = nearest is null ? 0 : hitTime + Time.Delta;
        if (nearest is null || hitTime < seconds) return null;
        Stop();
        return nearest;
    }
}
