namespace Emberhop.Game;

/// <summary>Frees a bot that has come to rest where there is no mesh, such as on a post or in a crack: it hops to the nearest.</summary>
sealed class Scramble
{
    const float Patience = 0.5f, Reach = 8, Clearance = 1;

    float restingFor;

    public void Step(Rigidbody body, Vector3 feet)
    {
        restingFor = body.Velocity.Length() < 0.3f ? restingFor + Time.Delta : 0;
        if (restingFor < Patience) return;
        restingFor = 0;

        // A little chance, so that a hop which failed is not repeated for ever.
        if (Navigation.Nearest(feet + Chance.InsideUnitSphere(), Reach) is not { } landing) return;
        float gravity = -Physics.Gravity.Y, peak = MathF.Max(feet.Y, landing.Y) + Clearance;
        float rising = MathF.Sqrt(2 * (peak - feet.Y) / gravity), falling = MathF.Sqrt(2 * (peak - landing.Y) / gravity);
        body.Velocity = ((landing - feet) / (rising + falling)).WithY(gravity * rising);
    }
}
