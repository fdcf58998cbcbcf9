/*
 * Builds the springs, thorns, arrow launchers and bumpers of the Dash arenas from shared props.
 * Each method places a root object, hangs the moving model and a hazard trigger under it, and
 * hands them to the component that runs the trap. Spring, Thorns and Arrows also add a
 * TrapWarning, which runs on a clock of its own. It stays in step only because it is given the
 * same period as the trap's controller, so the two values must change together.
 */
using Gameplay.Elements;

namespace Emberhop.Content;

/// <summary>The traps of the Dash arenas. Each one that works on a rhythm flashes just before it strikes.</summary>
static class DashTraps
{
    const uint Steel = 0x4A4272, Warning = 0xFFC93C;

    /// <summary>The launcher is shrunk, which slows its arrows to a speed that can be dodged.</summary>
    const float ArrowScale = 0.4f;

    static readonly Prop coil = new(m =>
    {
        // The four rings sit at heights from 0.15 to 1.41, just under the cap, whose underside is
        // at 1.5.
        m.Torus(0.62f, 0.12f, 0xC8D2F0).At(0, 0.15f, 0).Row(4, 0, 0.42f, 0);
        m.Cylinder(1.05f, 0.5f, (0x1FA84C, 0x6CF06A), round: 0.1f).At(0, 1.75f, 0);
        m.Slab(Outlines.Star(5, 0.7f, 0.32f), 0.1f, 0xFFFFFF).At(0, 2.02f, 0);
    });

    /// <summary>
    /// The spikes are modelled lying along Z, in a grid of three by three; the shaft in Thorns
    /// turns them upright.
    /// </summary>
    static readonly Prop thorns = new(m =>
        m.Cone(0.24f, 0.75f, (0x9CA4D0, 0xFFFFFF)).Sides(6).Faceted().Turned(90, 0, 0).At(-0.75f, -0.75f, -0.26f).Row(3, 0.75f, 0, 0)
            .Row(3, 0, 0.75f, 0));

    static readonly Prop bumper = new(m =>
    {
        m.Cylinder(0.55f, 1.2f, 0xFFFFFF).At(0, 0.6f, 0);
        m.Torus(0.58f, 0.2f, 0xFF3C6A).At(0, 0.35f, 0).Row(2, 0, 0.5f, 0).Glowing(0.3f);
        m.Dome(0.6f, (0xFF9A1F, 0xFFE45C)).At(0, 1.2f, 0).Glowing(0.6f);
    }, detail: 0.9f);

    /// <summary>
    /// Enlarged by 1 / 0.4 = 2.5 to cancel the scale of the muzzle, so the arrow keeps the size
    /// drawn here.
    /// </summary>
    static readonly Prop arrow = new(m => m.Group(shaft =>
    {
        shaft.Cylinder(0.08f, 1.6f, 0xFFE8B8);
        shaft.Cone(0.1f, 0.4f, 0xFF3C4A, top: 0.38f).At(0, 0.9f, 0).Glowing(0.4f);
        shaft.Box(0.7f, 0.4f, 0.05f, 0x35C4FF).At(0, -0.7f, 0).Around(4);
    }).Turned(90, 0, 0).Scaled(1 / ArrowScale));

    static readonly Prop launcher = new(m =>
    {
        m.Cone(0.9f, 5, Steel, top: 0.6f).At(0, -2.4f, 0).Sides(8).Faceted();
        m.Lathe([(0, -1), (0.65f, -0.7f), (0.5f, 0.8f), (0.68f, 0.9f), (0.62f, 1.15f), (0, 0.8f)], (0xC8283A, 0xFF6A55))
            .Turned(90, 0, 0).At(0, 0.6f, 0);
    });

    /// <summary>
    /// Built on first use and then shared by the lamps. It measures one by one, so a lamp's scale
    /// is also its size.
    /// </summary>
    static Mesh Lamp => field ??= MeshBuilder.Build(m => m.Plane(1, 1, 0xFF2440));

    extension(MapSketch map)
    {
        /// <summary>Throws whoever stands on it into the air.</summary>
        public void Spring(float x, float z, float period = 3)
        {
            map.Litter(new(x, 0, z), m => m.Cylinder(1.25f, 0.12f, Steel));
            map.Add(root =>
            {
                var trap = root.Child("Spring", new(x, 0, z)).With(new MappingElement());
                var model = trap.Child("Coil").With(new MeshRenderer(coil.Mesh)).Transform;
                model.LocalScale = Game.Spring.CompressSpringVector;
                var pad = Trigger(trap.Child("Pad"), new(1.7f, 1, 1.7f)).With(new SpringCollision());
                trap.Add(new SpringTrapCtrl { springObj = model, springCollision = pad.Get<Collider>(), eachTimeRise = period });
                // The coil's own renderer serves as the lamp. White leaves its colors as they are,
                // while the alarmed tint goes above 1 to brighten it.
                trap.Add(new TrapWarning(period, model.Get<Renderer>(), Color.White, new(2.4f, 1.6f, 0.5f), Cue.Spring));
            });
        }

        /// <summary>Kills whoever stands on it.</summary>
        public void Thorns(float x, float z, float period = 5)
        {
            map.Litter(new(x, 0, z), m =>
            {
                m.Box(2.7f, 0.08f, 2.7f, Warning);
                // Narrower but thicker than the plate below, so a warning border about 0.17 wide
                // stays visible around it.
                m.Box(2.35f, 0.1f, 2.35f, Steel);
            });
            map.Add(root =>
            {
                var trap = root.Child("Thorns", new(x, 0, z));
                var shaft = trap.Child("Shaft");
                // Points the shaft's local Z axis upward, so positions and sizes below it use Z
                // for height.
                shaft.Transform.LocalEuler = new(-90, 0, 0);
                var spikes = shaft.Child("Spikes").With(new MeshRenderer(thorns.Mesh));
                // The trigger is a child of the spikes, so it moves with them when the controller
                // moves its thornGO.
                Trigger(spikes.Child("Points", new(0, 0, -0.55f)), new(1.6f, 1.6f, 0.4f)).Add(new KillPlayer { canDisable = false });
                trap.Add(new ThornTrapCtrl { thornGO = spikes.Transform, timeToRise = period });
                AddWarningLamp(trap, Vector3.Zero, new(2.35f, 1, 2.35f), period, Cue.HammerWhoosh);
            });
        }

        /// <summary>Shoots across the arena from (x, z), toward <paramref name="yaw"/>, over a lane of that length.</summary>
        public void Arrows(float x, float z, float yaw, float lane, float period = 4)
        {
            map.Place(launcher, new(x, 0, z), yaw: yaw);
            map.Add(root =>
            {
                var trap = root.Child("Arrows", new(x, 0, z));
                // With the yaw on the root, local Z is the line of fire, and the muzzle and the
                // lamp need no turning of their own.
                trap.Transform.LocalEuler = new(0, yaw, 0);
                var muzzle = trap.Child("Muzzle", new(0, 0.6f, 0)).Transform;
                muzzle.LocalScale = new(ArrowScale);
                trap.Add(new ArrowTrapCtrl { shootTrs = muzzle, arrowGO = new("Arrow", Arrow), timeToShoot = period });
                // The lamp is centered half a lane beyond the first unit, so a lane of 17 is
                // marked from 1 to 18 units ahead of the launcher.
                AddWarningLamp(trap, new(0, 0, 1 + lane / 2), new(0.9f, 1, lane), period, Cue.HammerWhoosh);
            });
        }

        /// <summary>A bumper that throws whoever touches it; with an <paramref name="orbit"/> it circles (x, z) at that distance.</summary>
        public void Pusher(float x, float z, float orbit = 0)
        {
            // Paints a track 0.3 wide, centered on the orbit. Without an orbit there is no track,
            // and the hole's radius would be negative.
            if (orbit > 0) map.PaintRing(new(x, 0, z), orbit + 0.15f, Steel, hole: orbit - 0.15f);
            map.Add(root =>
            {
                // The parent turns and the bumper hangs off it at the orbit's distance, so the
                // turning carries it round. At 0 it spins on the spot.
                var pusher = root.Child("Pusher", new(x, 0, z)).With(new Turning(new(0, 32, 0))).Child("Bumper", new(orbit, 0, 0));
                Trigger(pusher.With(new MeshRenderer(bumper.Mesh)), new(0.9f, 2, 0.9f)).With(new PushPlayer()).Add(new Bumping(Cue.Spring));
            });
        }
    }

    /// <summary>
    /// The recipe for an arrow, handed to the controller as arrowGO. The trigger is divided by the
    /// scale for the same reason as the mesh: 1.4 / 0.4 = 3.5, which shrinks back to 1.4.
    /// </summary>
    static void Arrow(GameObject copy) =>
        Trigger(copy.With(new MeshRenderer(arrow.Mesh)), new Vector3(0.3f, 0.3f, 1.4f) / ArrowScale).With(new PushPlayer())
            .Add(new Bumping(AudioName.FloatImpact));

    /// <summary>
    /// The trigger boxes of the traps here are made through this, so that they share the Hazard
    /// layer. Returns the holder for chaining.
    /// </summary>
    static GameObject Trigger(GameObject holder, Vector3 size)
    {
        holder.Layer = Layer.Hazard;
        return holder.With(new BoxCollider { Size = size, IsTrigger = true });
    }

    static void AddWarningLamp(GameObject trap, Vector3 at, Vector3 size, float period, string sound)
    {
        var lamp = trap.Child("Warning", at + Vector3.Up * DangerMarks.Lift)
            .Add(new MeshRenderer(Lamp, DangerMarks.Paint) { CastsShadow = false });
        // The plane is flat, so the Y of the size has no visible effect and callers pass 1.
        lamp.Transform.LocalScale = size;
        trap.Add(new TrapWarning(period, lamp, Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0.85f), sound));
    }

    /// <summary>Keeps the same rhythm as its trap, from the same first frame.</summary>
    sealed class TrapWarning(float period, Renderer lamp, Color calm, Color alarmed, string sound) : Component
    {
        const float Notice = 1;

        float nextStrike;

        protected override void OnFirstFrame()
        {
            // The first strike comes a full period after the first frame. The timer below repeats
            // at the same interval and moves this time on, so the countdown starts afresh after
            // each strike.
            nextStrike = Time.Now + period;
            Every(Wait.Seconds(period), () =>
            {
                nextStrike = Time.Now + period;
                Cue.PlayAt(sound, Transform.Position);
            });
        }

        /// <summary>
        /// Pulses three times in the last second. With 1, 2/3, 1/3 or 0 seconds left the cosine is
        /// 1 and the tint fully alarmed; halfway between, it is calm. A period of a second or less
        /// would leave no calm stretch.
        /// </summary>
        protected override void OnFrame() =>
            lamp.Tint = nextStrike - Time.Now is < Notice and var left
                ? Color.Lerp(calm, alarmed, 0.5f + 0.5f * MathF.Cos(left * 3 * MathF.Tau))
                : calm;
    }
}
