namespace Emberhop.Game;

/// <summary>An obstacle that throws the rider of any float that touches it.</summary>
public sealed class PushPlayer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.FLOAT) || other.Find<Float>() is not { } touched) return;
        touched.BeNormalAtacked(GameObject);
        Log.Info($"----->TouchFloat-----> {other.GameObject.Name}");
    }
}
