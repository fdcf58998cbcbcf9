/*
 * Builds flat marks out of pieces small enough to bend. Ovoid.Wrap only moves vertices, so Spot
 * and Stripe divide themselves into cells, while Stroke runs a tube through its points and Star
 * extrudes an outline. Each returns one Shape for the caller to place.
 */
namespace Emberhop.Content;

/// <summary>Flat marks that face +z, fine enough to be wrapped round an <see cref="Ovoid"/>.</summary>
static class Markings
{
    const float Cell = 0.13f;

    extension(MeshBuilder m)
    {
        public Shape Spot(float radiusX, float radiusY, Paint paint)
        {
            float radius = MathF.Max(radiusX, radiusY);
            // A radius of 0.41 gives 4 rings; a radius of 0 would give none and divide by zero
            // below.
            int rings = (int)MathF.Ceiling(radius / Cell);
            return m.Group(spot => spot.Lathe([.. Enumerable.Range(0, rings + 1).Select(i => (1 - (float)i / rings, 0f))], paint)
                .Painted(point => Color.Lerp(paint.Top, paint.Bottom, (point.Z + 1) / 2))
                .Sides(Math.Clamp((int)(54 * MathF.Sqrt(radius)), 7, 24)).Scaled(radiusX, 1, radiusY).Turned(90, 0, 0));
        }

        public Shape Stripe(float width, float height, Paint paint) => m.Group(stripe =>
        {
            // Rounding up keeps the cells within 0.1: a width of 0.25 gives 3 columns of 0.083,
            // centred at -0.083, 0 and 0.083.
            int columns = (int)MathF.Ceiling(width / 0.1f), rows = (int)MathF.Ceiling(height / 0.1f);
            stripe.Plane(width / columns, height / rows, paint).Turned(90, 0, 0)
                .At((width / columns - width) / 2, (height / rows - height) / 2, 0)
                .Row(columns, width / columns, 0, 0).Row(rows, 0, height / rows, 0);
        });

        /// <summary>A drawn stroke through the points.</summary>
        public Shape Stroke((float X, float Y)[] points, float radius, Paint paint) =>
            m.Tube([.. points.Select(point => (point.X, point.Y, 0f, radius))], paint).Sides(4).Detail(0.6f);

        public Shape Star(float radius, Paint paint) => m.Extrude(Outlines.Star(5, radius, radius / 2), 0.03f, paint);
    }
}
