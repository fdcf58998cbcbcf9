namespace Emberhop.Engine.Tests;

/// <summary>The pieces from which the physics tests build their scenes.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static readonly string[] Kinds = ["box", "sphere", "capsule", "cylinder", "hull"];

    public static TheoryData<string> Shapes => [.. Kinds];

    /// <summary>Writes down the contact hooks that it hears, as "enter Name", "exit Name", "hit Name" and "leave Name".</summary>
    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? OnEntry { get; init; }

        public Collision LastHit { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.GameObject}");
            OnEntry?.Invoke(other);
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.GameObject}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.GameObject}");
            LastHit = collision;
        }

        protected override void OnCollisionExit(Collision collision) => Heard.Add($"leave {collision.GameObject}");
    }

    protected static BoxCollider Box(string name, Vector3 at, Vector3 size) => Scene.Child(name, at).Add(new BoxCollider { Size = size });

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Box("Floor", new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>Its top passes through the origin and rises toward +z.</summary>
    protected static BoxCollider Slope(float degrees)
    {
        var slope = Scene.Child("Slope").Add(new BoxCollider { Size = new(40, 1, 200), Center = new(0, -0.5f, 0) });
        slope.Transform.Euler = new(-degrees, 0, 0);
        return slope;
    }

    protected static Rigidbody Ball(Vector3 at, float radius = 0.5f) =>
        Scene.Child("Ball", at).With(new SphereCollider { Radius = radius }).Add(new Rigidbody());

    protected static CharacterController Character(Vector3 at) => Scene.Child("Character", at).Add(new CharacterController());

    /// <summary>A shape of each kind that reaches 1 from its origin along each axis.</summary>
    protected static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider { Size = new(2) },
        "sphere" => new SphereCollider { Radius = 1 },
        "capsule" => new CapsuleCollider { Radius = 1, Height = 2.01f },
        "cylinder" => new CylinderCollider { Radius = 1, Height = 2 },
        _ => new ConvexCollider { Points = [new(0, 0.5f, 0), .. ConvexHull.Ring(8, 1, -1), .. ConvexHull.Ring(8, 1, 1)] },
    };

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but found {actual}.");
}
