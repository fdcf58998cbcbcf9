/*
 * Adds decoration to a map: strings of pennants, props that ride the lava and drifting particles.
 * Bunting builds one mesh out of Facets, while the other two add live objects. Adrift relies on
 * RidingLava, which finds the map's lava on its first frame and then follows its height.
 */
namespace Emberhop.Content;

/// <summary>What brings a map to life without changing how it plays.</summary>
public static class Dressing
{
    extension(MapSketch map)
    {
        /// <summary>A sagging string of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to, params uint[] colors) => map.Litter(from, m =>
        {
            var (span, cloth) = (to - from, new Facets());
            // One pennant for each full 0.65 of distance: a span of 7 gets ten, and one shorter
            // than 0.65 gets none.
            int count = (int)(span.Length() / 0.65f);
            // Points are relative to the start, where the sketch is placed. The sag grows with the
            // span and peaks in the middle at 0.0875 of it, about 0.6 for a span of 7.
            Vector3 Along(float t) => span * t + Vector3.Down * span.Length() * 0.35f * t * (1 - t);
            for (int i = 0; i < count; i++)
            {
                Vector3 left = Along((float)i / count), right = Along((i + 1f) / count), tip = (left + right) / 2 + Vector3.Down * 0.6f;
                // The repeated tip folds the four-cornered face into a triangle. The colors are
                // picked by remainder, so at least one has to be given.
                cloth.AddTwoSided(colors[i % colors.Length], left, tip, tip, right);
            }
            m.Add(cloth.Build()).Glowing(0.4f);
        });

        /// <summary>A prop that rides the lava, wherever its surface goes.</summary>
        public void Adrift(Prop prop, Vector3 at, float yaw = 0, float scale = 1) => map.Add(root =>
        {
            var raft = root.Child("Adrift", at).With(new MeshRenderer(prop.Mesh) { CastsShadow = false }).With(new RidingLava()).Transform;
            (raft.LocalEuler, raft.LocalScale) = (new(0, yaw, 0), new(scale));
        });

        /// <summary>Snow, petals or the like, drifting down all through <paramref name="air"/>.</summary>
        public void Flurry(Bounds air, Sprite sprite, float size, params uint[] colors) => map.Add(root =>
        {
            var flurry = root.Child("Flurry", air.Center);
            // Turned upside down, so that the emitter's upward direction points at the ground.
            flurry.Transform.LocalEuler = new(0, 0, 180);
            flurry.Add(new ParticleSystem
            {
                Rate = 60,
                Prewarms = true,
                Sprite = sprite,
                Colors = [.. colors.Select(Color.Hex)],
                Emitter = Emitter.Box(air.Size, 40),
                Speed = (0.8f, 1.5f),
                Life = (4, 5),
                Size = (size * 0.7f, size * 1.3f),
                EndSize = 1,
                Spin = (-90, 90),
                FadeIn = 0.15f,
                FadeOut = 0.15f,
            });
        });
    }

    sealed class RidingLava : Component
    {
        Lava? lava;
        float yaw;

        /// <summary>
        /// Read on the first frame because Adrift sets the yaw after adding this component; reading
        /// it on creation would miss it.
        /// </summary>
        protected override void OnFirstFrame() => (lava, yaw) = (Scenes.Find<Lava>(), Transform.LocalEuler.Y);

        protected override void OnLateFrame()
        {
            if (lava is null) return;
            // The X position shifts the phase, so props in different places don't bob together.
            float phase = Time.Now * 1.2f + Transform.Position.X;
            Transform.Position = Transform.Position.WithY(lava.Transform.Position.Y + 0.15f * MathF.Sin(phase));
            // Cosine against the sine of the height: the prop is level at the top and bottom of
            // its bob and tilts most, by 2.5 degrees, while passing the middle.
            Transform.LocalEuler = new(0, yaw, 2.5f * MathF.Cos(phase));
        }
    }
}
