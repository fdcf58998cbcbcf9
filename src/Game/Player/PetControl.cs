namespace Emberhop.Game;

/// <summary>Drifts after the pet's owner, the faster the farther behind it is.</summary>
public sealed class PetControl : Component
{
    const float CloseEnough = 0.1f;

    Transform? _FollowPos;

    public Transform? FollowPos => _FollowPos;

    public void SetFollowPos(Transform trans) => _FollowPos = trans;

    protected override void OnFrame()
    {
        if (!_FollowPos.Exists()) return;
        var gap = _FollowPos.Position - Transform.Position;
        if (gap.Length() <= CloseEnough) return;
        Transform.Position += gap * Time.Delta;
        Transform.Face(gap);
    }
}
