namespace Emberhop.Game;

/// <summary>A board that points its forward axis at the camera, and rises with the player once the player is above it.</summary>
public sealed class BoardLookAtCamera : Component
{
    /// <summary>How far above the player's first standing place the board waits.</summary>
    public float heightAbovePlayer = 5;

    Transform? target;
    Transform? player;
    Vector3 originalPosition;

    protected override void OnWake()
    {
        originalPosition = Transform.Position;
        Transform.Rotation = Quaternion.Identity;
        this.Listen(EventName.EVENT_SET_PlAYER, FollowPlayer);
    }

    protected override void OnFirstFrame() => target = Camera.Main?.Transform;

    protected override void OnFixedStep()
    {
        if (!player.Exists()) return;
        var position = Transform.Position;
        Transform.Position = Vector3.Lerp(position, position.WithY(MathF.Max(player.Position.Y, originalPosition.Y)), 0.5f);
    }

    protected override void OnLateFrame()
    {
        if (target.Exists()) Transform.LookAt(target.Position);
    }

    void FollowPlayer(EventData data)
    {
        player = data.E_Transform;
        if (player is not null) originalPosition.Y = player.Position.Y + heightAbovePlayer;
    }
}
