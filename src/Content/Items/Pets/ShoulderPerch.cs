namespace Emberhop.Content;

/// <summary>
/// Keeps a pet's model beside its owner's head, as the camera sees them. The pet itself steers at the owner's centre and falls
/// metres behind a runner, which would put it inside the body or across the view; the model shows only a little of that lag.
/// </summary>
sealed class ShoulderPerch(PetControl pet) : Component
{
    const float Aside = 1.1f, Above = 0.85f;
    const float LagShown = 0.2f, LongestLag = 6, RestingLag = 1.5f;
    const float TurnBriskness = 6;

    Quaternion facing = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        if (pet.FollowPos.OrNull() is not { } owner) return;
        var side = Camera.Main?.Transform.Right ?? Vector3.Right;
        var lag = pet.Transform.Position - owner.Position;
        var shown = (lag - side * Vector3.Dot(lag, side)) * LagShown * LongestLag / MathF.Max(LongestLag, lag.Length());
        Transform.Position = owner.Position + (Vector3.Up * Above - side * Aside) * owner.Scale.Y + shown;

        var towardCamera = Vector3.Cross(Vector3.Up, side);
        var heading = lag.WithY(0).Length() > RestingLag ? -lag.WithY(0) : towardCamera;
        Transform.Rotation = facing = Quaternion.Slerp(facing, Quaternion.Facing(heading), Smoothing.Share(TurnBriskness));
    }
}
