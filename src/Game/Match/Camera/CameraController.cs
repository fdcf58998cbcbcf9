/*
 * Places the rig behind the player in each late frame from two angles that the touch field's drag
 * adds up. OnFrame separately casts a ray from the player towards the rig and slides camChild, not
 * the rig, when something blocks the view. A win or a loss sets hasEnd, which makes Followed null
 * and so hands the rig over to the end view's tweens until RESUME_MODE. The player arrives by
 * event, and until then both frame methods do nothing.
 */
namespace Emberhop.Game;

/// <summary>The camera's rig: it orbits the player as the screen is dragged, and draws back when the match is decided.</summary>
public sealed class CameraController : ListeningComponent
{
    const float PitchLimit = 15;
    const float BlockingReach = 1.5f;
    const float EndViewBack = 3.75f, EndViewUp = 4, EndViewSeconds = 2;

    /// <summary>Degrees for each pixel of drag.</summary>
    public float RotationSensivity = 8;
    public required FixedTouchField touchField;
    public float _forwardOffset, _upOffset;

    /// <summary>Degrees taken off the pitch.</summary>
    public float _upRotationOffset;
    public bool _isLimitYRotation;
    public float _YLimit;

    /// <summary>Carries the camera, and moves to <see cref="targetPos"/> while the view is blocked.</summary>
    public required Transform camChild;
    public Vector3 targetPos = new(0, -1, 2);
    public LayerMask collisionLayer;

    Camera camera = null!;
    Transform? target;
    float Yaxis, Xaxis;
    /// <summary>
    /// hasTransit is the blocked state for which camChild last set off.
    /// </summary>
    bool hasEnd, hasTransit;
    Vector3 directionToCamera;

    public Camera MainCamera => camera;

    /// <summary>Null before the player is there, and during the end view.</summary>
    public Transform? Followed => hasEnd ? null : target.OrNull();

    public override void SubscribeEvents()
    {
        this.Listen(EventName.EVENT_SET_PlAYER, player => target = player.E_Transform);
        this.Listen(EventName.EVENT_WIN_GAME, ShowEndView);
        this.Listen(EventName.EVENT_LOSE_GAME, ShowEndView);
        this.Listen(EventName.RESUME_MODE, Resume);
    }

    protected override void OnWake()
    {
        camera = camChild.FindInChildren<Camera>() ?? throw new InvalidOperationException("The rig carries no camera.");
        base.OnWake();
    }

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        bool blocked = Physics.Raycast(target.Position, directionToCamera, out _, BlockingReach, collisionLayer);
        // Only a change of state starts a slide. Without this test the one-second tween would be
        // restarted each frame and hardly get anywhere.
        if (blocked == hasTransit) return;
        hasTransit = blocked;
        camChild.KillTweens();
        camChild.MoveLocalTo(blocked ? targetPos : Vector3.Zero, 1);
    }

    protected override void OnLateFrame()
    {
        if (Followed is not { } player) return;
        Yaxis += touchField.TouchDist.X * RotationSensivity;
        // The clamped value is stored, so dragging past the limit builds up nothing to undo: at a
        // pitch of 10, a drag of -1 pixel with a sensitivity of 8 gives 18, which is kept as 15.
        Xaxis = Math.Clamp(Xaxis - touchField.TouchDist.Y * RotationSensivity, -PitchLimit, PitchLimit);
        if (_isLimitYRotation) Yaxis = Math.Clamp(Yaxis, -_YLimit, _YLimit);

        // The rotation has to be set before Behind is called, because that reads the rig's Forward
        // and Up.
        Transform.Euler = new(Xaxis - _upRotationOffset, Yaxis, 0);
        directionToCamera = player.Position.DirectionTo(Transform.Position);
        Transform.Position = Behind(player, _forwardOffset, _upOffset);
    }

    Vector3 Behind(Transform player, float back, float up) => player.Position - Transform.Forward * back + Transform.Up * up;

    /// <summary>
    /// Sets hasEnd first, so that OnLateFrame no longer writes the position and rotation that the
    /// tweens are about to move. The end point is worked out from the rig's present rotation, 3.75
    /// back and 4 up from the player, and the final rotation looks from there to where the player
    /// stands now; neither follows later movement.
    /// </summary>
    void ShowEndView()
    {
        hasEnd = true;
        if (!target.Exists()) return;
        var eye = Behind(target, EndViewBack, EndViewUp);
        this.KillTweens();
        this.MoveTo(eye, EndViewSeconds).Ease(Ease.Linear);
        this.RotateTo(Quaternion.Facing(target.Position - eye), EndViewSeconds).Ease(Ease.Linear);
    }

    /// <summary>
    /// The tweens are stopped before following starts again, or both would move the rig. Yaxis and
    /// Xaxis were not touched by the end view, so the orbit goes on from the angles it had.
    /// </summary>
    void Resume()
    {
        this.KillTweens();
        hasEnd = false;
    }
}
