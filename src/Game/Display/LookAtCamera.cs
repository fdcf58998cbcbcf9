/*
 * Points the object each frame at the main camera that was found in its first frame.
 */
namespace Quillon.LavaDash;

public sealed class LookAtCamera : Component
{
    Camera? mainCam;

    protected override void OnFirstFrame() => mainCam = Camera.Main;

    protected override void OnFrame()
    {
        if (mainCam is not null) Transform.LookAt(mainCam.Transform.Position);
    }
}
