namespace Quillon.LavaDash;

public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } mainCam) Transform.LookAt(mainCam.Transform.Position);
    }
}
