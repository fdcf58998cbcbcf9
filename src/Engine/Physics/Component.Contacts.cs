namespace Emberhop.Engine;

enum ContactHook { TriggerEnter, TriggerExit, CollisionEnter, CollisionExit }

// Contact hooks reach the live components on a collider's object and on its body's object, on both sides of the contact.
public abstract partial class Component
{
    /// <summary>This object's collider began to overlap <paramref name="other"/>, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Also when <paramref name="other"/> was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A dynamic body met a solid collider, or any body met a character.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Hear(ContactHook hook, in Collision other)
    {
        if (!IsLive || !HadFirstFrame) return;
        try
        {
            switch (hook)
            {
                case ContactHook.TriggerEnter: OnTriggerEnter(other.Collider); break;
                case ContactHook.TriggerExit: OnTriggerExit(other.Collider); break;
                case ContactHook.CollisionEnter: OnCollisionEnter(other); break;
                case ContactHook.CollisionExit: OnCollisionExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
