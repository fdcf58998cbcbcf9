namespace Emberhop.Game;

/// <summary>Once started, keeps track of the nearest opponent in range. With none in range it remembers the last.</summary>
public sealed class FindTarget : Component
{
    /// <summary>Both the opponents' tag and the name of their layer.</summary>
    public required string OpponentTag;
    public float detectionRange = 10;

    readonly List<Collider> found = [];
    bool CanSearch;
    GameObject? NearestOpponent;

    public void StartSearch() => CanSearch = true;

    public GameObject? GetNearestOpponent() => NearestOpponent.OrNull();

    protected override void OnFixedStep()
    {
        if (!CanSearch || !Enum.TryParse(OpponentTag, out Layer layer)) return;
        float least = float.MaxValue;
        foreach (var collider in Physics.OverlapSphere(Transform.Position, detectionRange, found, layer))
        {
            float distance = Transform.Position.DistanceTo(collider.Transform.Position);
            if (collider.HasTag(OpponentTag) && distance < least) (NearestOpponent, least) = (collider.GameObject, distance);
        }
    }
}
