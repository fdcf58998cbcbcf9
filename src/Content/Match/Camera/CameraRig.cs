/*
 * Builds the camera as three nested objects: the outer one carries the controller, which gets the
 * middle one as camChild, and the innermost holds the camera, its boom and the effects that use
 * the speed lines.
 */
namespace Emberhop.Content;

/// <summary>The match camera: close behind the player, and looking a little down.</summary>
static class CameraRig
{
    public static CameraController AddTo(GameObject scene, FixedTouchField touchField, GameObject speedLines)
    {
        var rig = scene.Child("Camera rig");
        var child = rig.Child("Camera child");
        var controller = rig.Add(new CameraController
        {
            touchField = touchField,
            camChild = child.Transform,
            RotationSensivity = 0.22f,
            _forwardOffset = 7,
            _upOffset = 1.45f,
            _upRotationOffset = -20,
            collisionLayer = Layer.Ground,
        });
        // The boom takes the controller in its constructor, so the controller has to exist before
        // this object does.
        child.Child("Camera").With(new Camera { FieldOfView = 55 }).With(new CameraBoom(controller))
            .Add(new CameraFXCtrl { fx = speedLines });
        return controller;
    }
}
