namespace Emberhop.Content;

/// <summary>What grows from a head or sits on it.</summary>
static class Headgear
{
    extension(Costume c)
    {
        public void RoundEars(Paint fur, uint inside, float radius = 0.15f) => c.Ears(ear =>
        {
            ear.Ellipsoid(radius, radius, 0.08f, fur).Detail(1.3f);
            ear.Ellipsoid(radius * 0.58f, radius * 0.58f, 0.04f, inside).At(0, 0.01f, 0.055f).Detail(1.3f);
        }).At(0.27f + radius / 2, 0.3f + radius / 2, 0);

        public void PointedEars(Paint fur, uint inside) => c.Ears(ear =>
        {
            (float, float)[] profile = [(0.17f, -0.1f), (0.15f, 0.05f), (0.08f, 0.2f), (0.03f, 0.27f), (0, 0.28f)];
            ear.Lathe(profile, fur).Scaled(1, 1, 0.6f);
            ear.Lathe(profile, inside).Scaled(0.6f, 0.7f, 0.35f).At(0, 0.01f, 0.055f);
        }).Turned(0, 0, -24).At(0.29f, 0.36f, 0);

        public void LongEars(Paint fur, uint inside) => c.Ears(ear =>
        {
            ear.Ellipsoid(0.115f, 0.32f, 0.07f, fur).At(0, 0.22f, 0).Detail(1.3f);
            ear.Ellipsoid(0.06f, 0.21f, 0.03f, inside).At(0, 0.25f, 0.05f);
        }).Turned(0, 0, -12).At(0.19f, 0.36f, 0);

        public void Horns(Paint paint) =>
            c.Head.Tube([(0.28f, 0.27f, 0.02f, 0.1f), (0.44f, 0.42f, 0.02f, 0.075f), (0.44f, 0.62f, 0.02f, 0.015f)], paint).Mirrored();

        /// <summary>A stalk with a ball on it, leaning <paramref name="lean"/> to the right.</summary>
        public Shape Antenna(uint stalk, uint ball, float lean = 0) => c.Crest.Group(antenna =>
        {
            antenna.Rod(new(lean / 2, 0.36f, 0), new(lean, 0.66f, 0), 0.022f, stalk);
            antenna.Sphere(0.08f, ball).At(lean, 0.69f, 0).Glowing(0.5f);
        });

        /// <summary>Plates from the brow over the top and down the back of the head.</summary>
        public void Spikes(Paint paint, int count)
        {
            for (int i = 0; i < count; i++)
            {
                var lean = Quaternion.Euler(22 - 33 * i, 0, 0);
                c.Head.Spike(0.13f, paint).Turned(lean).At(lean.Rotate(new(0, 0.42f, 0)));
            }
        }

        public void BobbleHat(Paint wool, uint trim) => c.Hat(hat =>
        {
            hat.Dome(0.41f, wool).Scaled(1, 0.8f, 0.95f);
            hat.Torus(0.4f, 0.065f, trim).Detail(0.7f).Sides(18).Scaled(1, 1, 0.95f);
            hat.Sphere(0.12f, trim).At(0, 0.39f, 0);
        });

        /// <summary>Drawn up from its brim, and worn tipped back.</summary>
        public Shape Hat(Action<MeshBuilder> draw) => c.Head.Group(draw).Turned(-12, 0, 0).At(0, 0.27f, -0.04f);

        Shape Ears(Action<MeshBuilder> draw) => c.Crest.Group(draw).Mirrored();
    }

    /// <summary>A soft, flat spike that stands on the origin.</summary>
    public static Shape Spike(this MeshBuilder m, float size, Paint paint) =>
        m.Lathe([(1, -0.3f), (0.8f, 0.6f), (0.3f, 1.35f), (0, 1.5f)], paint).Scaled(size * 0.55f, size, size).Sides(8);

    /// <summary>A flat leaf that grows up from the origin.</summary>
    public static Shape Leaf(this MeshBuilder m, float length, Paint paint) =>
        m.Lathe([(0, 0), (0.22f, 0.2f), (0.28f, 0.45f), (0.18f, 0.75f), (0, 1)], paint).Scaled(length, length, length * 0.35f).Sides(6);
}
