using static Emberhop.Content.Costume;

namespace Emberhop.Content;

/// <summary>Heads and their features.</summary>
static class FacialFeatures
{
    extension(Costume c)
    {
        public Shape Bare(Paint skin) => c.Skull.Solid(c.Head, skin);

        /// <summary>A face that looks out of a hood with a piped edge.</summary>
        public void Hooded(Paint hood, Paint rim, uint skin = Cream)
        {
            const float Width = 0.41f, Height = 0.29f, Middle = -0.055f;
            c.Bare(hood);
            c.OnHead(m =>
            {
                m.Spot(Width, Height, skin).At(0, Middle, 0.008f).Glowing(0.15f);
                m.Torus(Height, 0.03f, rim).Detail(0.5f).Sides(24).Scaled(Width / Height, 1, 1).Turned(90, 0, 0).At(0, Middle, 0.005f);
            });
        }

        /// <summary>Big eyes, rosy cheeks and a smile.</summary>
        public void Cheerful(uint iris)
        {
            c.BigEyes(iris);
            c.Cheeks();
            c.Smile();
        }

        public void BigEyes(uint iris) => c.Skull.Wrap(c.Eyes, m => m.Eye(iris).At(0.18f, c.EyeLine, 0.02f)).Mirrored();

        public void BeadEyes() => c.Skull.Wrap(c.Eyes, m =>
        {
            m.Spot(0.062f, 0.095f, Ink).At(0.17f, c.EyeLine, 0.02f);
            m.Spot(0.024f, 0.03f, White).At(0.185f, c.EyeLine + 0.04f, 0.025f).Glowing();
        }).Mirrored();

        public void Cheeks(uint blush = 0xFF9A96) => c.OnHead(m => m.Spot(0.058f, 0.036f, blush).At(0.285f, -0.17f, 0.015f)).Mirrored();

        public void Brows(uint color, float frown = 0) =>
            c.OnHead(m => m.Stroke([(-0.06f, 0), (0, 0.016f), (0.06f, 0)], 0.016f, color).Turned(0, 0, frown).At(0.18f, 0.135f, 0.016f)).Mirrored();

        public void Nose(uint color, float size = 0.04f) => c.OnHead(m => m.Ellipsoid(size, size * 0.7f, size * 0.8f, color).At(0, -0.11f, 0.02f));

        public void Smile(float width = 0.085f)
        {
            c.Mouth.Extrude(Outlines.Smooth(Outlines.Symmetric([(0, -0.11f), (width * 0.75f, -0.09f), (width * 1.25f, 0.012f), (0, -0.004f)])), 0.02f, 0x6B1530);
            c.Mouth.Spot(width * 0.55f, 0.026f, 0xFF7088).At(0, -0.072f, 0.013f);
        }

        public void Beak(Paint paint)
        {
            c.OnHead(m => m.Ellipsoid(0.115f, 0.05f, 0.15f, paint).At(0, -0.14f, 0.03f));
            c.Mouth.Ellipsoid(0.085f, 0.045f, 0.1f, 0xE8701A).At(0, -0.04f, 0.01f);
        }

        /// <summary>A row of teeth along the top of a hood's opening.</summary>
        public void HoodTeeth() => c.OnHead(m =>
        {
            foreach (var (x, y, lean) in (ReadOnlySpan<(float, float, float)>)[(0.06f, 0.18f, 0), (0.18f, 0.155f, -14), (0.29f, 0.105f, -30)])
                m.Cone(0.048f, 0.085f, White).Sides(4).Scaled(1, 1, 0.5f).Turned(0, 0, 180 + lean).At(x, y, 0.04f).Glowing(0.3f);
        }).Mirrored();

        /// <summary>A mop that covers the back of the head, with a fringe.</summary>
        public void Hair(Paint paint)
        {
            c.Head.Ellipsoid(0.535f, 0.45f, 0.45f, paint).At(0, 0.03f, -0.075f);
            c.OnHead(m => m.Ellipsoid(0.14f, 0.075f, 0.05f, paint.Top).Turned(0, 0, -18).At(0.11f, 0.25f, 0).Row(2, 0.21f, -0.06f, 0)).Mirrored();
        }
    }

    /// <summary>A right eye, facing +z.</summary>
    public static Shape Eye(this MeshBuilder m, uint iris) => m.Group(eye =>
    {
        eye.Spot(0.107f, 0.132f, Ink).At(0, 0.006f, 0);
        eye.Spot(0.097f, 0.117f, White).At(0, 0, 0.003f).Glowing(0.5f);
        eye.Spot(0.073f, 0.094f, (iris, Ink)).At(-0.014f, -0.004f, 0.007f).Glowing(0.3f);
        eye.Spot(0.042f, 0.056f, Ink).At(-0.016f, 0.002f, 0.01f);
        eye.Spot(0.028f, 0.031f, White).At(0.01f, 0.042f, 0.013f).Glowing();
        eye.Spot(0.013f, 0.013f, White).At(-0.04f, -0.045f, 0.013f).Glowing();
    });
}
