namespace Emberhop.Game;

/// <summary>A spring that fires at a steady rhythm; its collider is live only while it shoots up.</summary>
public sealed class SpringTrapCtrl : Spring
{
    public required Collider springCollision;
    public float eachTimeRise = 3;

    public void Rise() => springCollision.Enabled = isFireUp = true;

    protected override void OnFirstFrame()
    {
        springCollision.Enabled = false;
        Every(Wait.Seconds(eachTimeRise), Rise);
    }

    protected override void OnExtended() => springCollision.Enabled = false;
}
