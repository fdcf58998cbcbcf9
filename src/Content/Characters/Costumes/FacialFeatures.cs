/*
 * Draws faces on a costume's head, from the bare skull to eyes, mouth, teeth and hair. Features
 * are laid out on the skull's flat map, with z as the height above the skin, and bent round it
 * through OnHead or Ovoid.Wrap. Bare or Hooded supplies the solid skull beneath them; Hooded calls
 * Bare itself, so a costume needs one of the two.
 */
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
                m.Spot(Width, Height, skin).At(0, Middle, 0.008f).Glowing(FaceGlow);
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

        public void BigEyes(uint iris) => c.PairOfEyes(c.Skull, new(0.18f, c.EyeLine), width: 0.09f, m => m.Eye(iris));

        public void BeadEyes() => c.PairOfEyes(c.Skull, new(0.17f, c.EyeLine), width: 0.06f, m =>
        {
            m.Spot(0.066f, 0.095f, Ink);
            m.Spot(0.024f, 0.03f, White).At(0.015f, 0.04f, 0.005f).Glowing();
        });

        /// <summary>The right eye is drawn at a point on the map of <paramref name="socket"/>, and the left is its mirror image.</summary>
        public void PairOfEyes(Ovoid socket, Vector2 at, float width, Action<MeshBuilder> draw)
        {
            socket.Wrap(c.Eyes, m => m.Group(draw).At(new(at, 0.021f))).Mirrored();
            // The lashes go on Head, so squashing Eyes in a blink leaves them whole, and 0.009
            // lower than the eye, so the open eye covers them. For that, width, half the span of
            // the curve, has to stay under the eye's radius: 0.09 against 0.104 in BigEyes.
            socket.Wrap(c.Head, m => m.Lashes(width).At(new(at, 0.012f))).Mirrored();
        }

        public void Cheeks() => c.OnHead(m => m.Spot(0.056f, 0.034f, Blush).At(0.265f, -0.185f, 0.015f).Glowing(FaceGlow)).Mirrored();

        public void Nose(uint color, float size = 0.04f) =>
            c.OnHead(m => m.Ellipsoid(size, size * 0.7f, size * 0.8f, color).At(0, -0.11f, 0.02f));

        public void Smile(float width = 0.085f)
        {
            (float, float)[] lips = Outlines.Symmetric([(0, -0.115f), (width * 0.8f, -0.09f), (width * 1.3f, 0.014f), (0, -0.004f)]);
            // This is the outline of a full laugh: Pose.Joints scales the mouth's height by 0.3 +
            // 0.7 * Mouth, so the default of 0.6 shows it at 0.72.
            c.Mouth.Extrude(Outlines.Smooth(lips, passes: 2), 0.02f, 0x6B1530);
            c.Mouth.Spot(width * 0.55f, 0.026f, 0xFF7088).At(0, -0.072f, 0.013f).Glowing(FaceGlow);
        }

        public void Beak(Paint paint)
        {
            c.OnHead(m => m.Ellipsoid(0.115f, 0.05f, 0.15f, paint).At(0, -0.14f, 0.03f));
            c.Mouth.Ellipsoid(0.085f, 0.045f, 0.1f, 0xE8701A).At(0, -0.04f, 0.01f);
        }

        /// <summary>A row of teeth along the top of a hood's opening.</summary>
        public void HoodTeeth() => c.OnHead(m =>
        {
            // The teeth sit about 0.05 below the upper edge of Hooded's opening: at x = 0.18 that
            // edge is at -0.055 + 0.29 * 0.9 = 0.206 and the tooth at 0.155. If that ellipse
            // changes, these points must follow by hand.
            foreach (var (x, y, lean) in
                (ReadOnlySpan<(float, float, float)>)[(0.06f, 0.18f, 0), (0.18f, 0.155f, -14), (0.29f, 0.105f, -30)])
                m.Cone(0.048f, 0.085f, White).Sides(4).Scaled(1, 1, 0.5f).Turned(0, 0, 180 + lean).At(x, y, 0.04f).Glowing(0.3f);
        }).Mirrored();

        /// <summary>A mop that reaches down to the nape and ends in a scalloped fringe.</summary>
        public void Hair(Paint paint) => c.OnHead(m =>
            m.Lathe([(1, -0.01f), (1, 0.04f), (1, 0.25f), (1, 0.5f), (1, 0.75f), (1, 1)], paint).Sides(36).Changed(vertex =>
            {
                float bearing = MathF.Atan2(vertex.Position.X, vertex.Position.Z), up = vertex.Position.Y;
                float hairline = float.Lerp(0.22f, -0.24f, Ease.InOutSine.At((MathF.Abs(bearing) - 0.6f) / 1.3f));
                // The cosine's magnitude repeats every 30 degrees, which gives twelve scallops,
                // and it is 1 at both 180 and -180, so the fringe meets at the nape.
                hairline -= 0.08f * MathF.Abs(MathF.Cos(bearing * 6));
                float y = float.Lerp(hairline, c.Skull.Radii.Y * MathF.PI / 2, up);
                // Only the lathe's first row, at -0.01, has a negative up; it tucks 0.005 under
                // the skin and closes the gap beneath the hair.
                return vertex with { Position = new(bearing * c.Skull.Radii.X, y, up < 0 ? -0.005f : 0.035f), Normal = Vector3.Forward };
            }));
    }

    /// <summary>The curve of a shut eye, which the open eye hides.</summary>
    static Shape Lashes(this MeshBuilder m, float width) =>
        m.Extrude(Outlines.Symmetric([(0, 0.12f), (0.45f, 0), (0.8f, -0.32f), (1, -0.15f), (0.58f, 0.32f), (0, 0.5f)]), 0.002f, Ink)
            .Scaled(width, width, 1);

    /// <summary>A right eye, facing +z.</summary>
    public static Shape Eye(this MeshBuilder m, uint iris) => m.Group(eye =>
    {
        // The layers step outward from z = 0 to 0.013 so that no two overlapping ones share a
        // plane. Iris and pupil sit towards -x, the nose side of a right eye.
        eye.Spot(0.104f, 0.13f, Ink).At(0, 0.009f, 0);
        eye.Spot(0.097f, 0.117f, White).At(0, 0, 0.003f).Glowing(0.5f);
        eye.Spot(0.08f, 0.104f, (iris, Ink)).At(-0.014f, -0.004f, 0.007f).Glowing(0.3f);
        eye.Spot(0.047f, 0.062f, Ink).At(-0.016f, 0.002f, 0.01f);
        eye.Spot(0.028f, 0.031f, White).At(0.01f, 0.042f, 0.013f).Glowing();
        eye.Spot(0.013f, 0.013f, White).At(-0.04f, -0.045f, 0.013f).Glowing();
    });
}
