/*
 * Turns islands, bridges and far scenery into calls on a MapSketch, which keeps the drawing and
 * the colliders apart. Islands and bridges pair a drawn shape with a plain collider that must be
 * kept in line with it, while far islands and mountains are only drawn. The sketch's seeded Random
 * is shared by all of them, so an extra draw in one place changes the variety of what draws after
 * it.
 */
namespace Emberhop.Content;

/// <summary>The pieces that maps are made of.</summary>
public static class Terrain
{
    /// <summary>
    /// Area of the bounding rectangle for each attempt at placing litter: 14 by 10 gives 140 / 7 =
    /// 20 attempts.
    /// </summary>
    const float GroundPerLitter = 7;

    extension(MapSketch map)
    {
        /// <summary>
        /// Ground whose top has its middle at (x, y, z). It reaches down to the map's bottom, or else by <paramref name="height"/>.
        /// </summary>
        public Island Island(float x, float y, float z, Footprint shape, Theme? theme = null, float? height = null)
        {
            var island = new Island(map, new(x, y, z), shape, theme ?? map.Theme);
            // With y = 2 and a bottom of -6 this is 8, and the collider, centred at 2 - 8 / 2 =
            // -2, spans -6 to 2. Bottom is read now, so it must be set before the islands that
            // rely on it.
            float tall = height ?? y - map.Bottom;
            Action<MeshBuilder> draw = m => island.Theme.Style(m, shape, tall, island.Theme, map.Random);
            if (island.Theme.IsBuilt) map.Scenery(island.Top, draw);
            else map.Ground(island.Top, draw);
            // The collider comes from a function because each copy of the map needs one of its
            // own. A round shape takes its radius from the width alone.
            map.Terrain(new(x, y - tall / 2, z), () => shape.IsRound
                ? new CylinderCollider { Radius = shape.Width / 2, Height = tall }
                : new BoxCollider { Size = new(shape.Width, tall, shape.Depth) });
            Strew(island);
            return island;
        }

        /// <summary>A walkway of planks, level or sloping, between the middles of its two ends.</summary>
        public void Bridge(Vector3 from, Vector3 to, float width = 2.8f, uint plank = 0xD99A5B, uint rail = 0x8A5A3C)
        {
            // Facing turns the local z axis along the span, slope included, so everything below is
            // laid out along z from -length / 2 to length / 2.
            var (middle, turn, length) = ((from + to) / 2, Quaternion.Facing(to - from), from.DistanceTo(to));
            // The count is rounded down and the step stretched to fill the span: a length of 5
            // gives 8 planks, 0.625 apart. The minimum of 2 covers very short spans.
            int planks = Math.Max(2, (int)(length / 0.62f));
            float step = length / planks;
            map.Scenery(middle, m =>
            {
                for (int i = 0; i < planks; i++)
                {
                    m.Box(width + map.Random.Between(0, 0.2f), 0.2f, step - 0.06f, Color.Hex(plank).Darker(map.Random.Between(0, 0.14f)))
                        .At(0, -0.07f, (i + 0.5f) * step - length / 2);
                }
                m.Box(0.22f, 0.34f, length, rail).At(width / 2, -0.04f, 0).Mirrored();
                // The posts stand 0.3 in from either end, and are mirrored to the other side.
                m.Cylinder(0.16f, 0.9f, rail, round: 0.08f).At(width / 2, 0.2f, 0.3f - length / 2).Row(2, 0, 0, length - 0.6f).Mirrored();
            }).Turned(turn);
            // The box is shifted down by half its thickness, so its upper face runs through the
            // two given points. The planks rise 0.03 above it.
            map.Terrain(middle, () => new BoxCollider { Size = new(width, 0.4f, length), Center = new(0, -0.2f, 0) }, turn.ToEuler());
        }

        /// <summary>Islands with the theme's plants in a ring round <paramref name="centre"/>, so that the world has no edge.</summary>
        public void FarIslands(Vector3 centre, float radius, float lowest, float highest, int count = 12, Theme? theme = null)
        {
            var (look, random) = (theme ?? map.Theme, map.Random);
            for (int i = 0; i < count; i++)
            {
                // With 12 islands a slot is 30 degrees and the shift at most 18, so neighbours
                // keep at least 12 degrees between them.
                var direction = Footprint.Heading(360f * (i + random.Between(0, 0.6f)) / count);
                var top = (centre + direction * radius * random.Between(1, 1.5f)).WithY(random.Between(lowest, highest));

                // Built small and blown up, they cost few triangles and their details still read from afar.
                float scale = random.Between(2.2f, 3.4f), size = random.Between(3.2f, 5);
                map.Backdrop(top, m =>
                {
                    // The height is divided by the scale because the whole shape is enlarged
                    // afterwards: 10 at a scale of 2.5 is drawn as 4 and ends as 10.
                    look.Style(m, Footprint.Circle(size), (top.Y - map.Bottom) / scale, look, random);
                    for (int plant = 0; plant < 2 && look.Plants.Count > 0; plant++)
                    {
                        m.Add(random.Pick(look.Plants).Mesh).Scaled(random.Between(0.5f, 0.8f))
                            .At(Footprint.Heading(i * 70 + plant * 170) * size / 4);
                    }
                }).Scaled(scale);
            }
        }

        /// <summary>A far mountain that stands on (x, z); with a <paramref name="cap"/> of glowing lava it is a volcano.</summary>
        public void Mountain(float x, float z, float height, uint rock, uint cap, bool glows = false) =>
            map.Backdrop(new(x, map.Bottom, z), m =>
            {
                // Drawn with its foot at 0 and its rim or peak at 1, then scaled, so the height
                // counts from the map's bottom.
                var (random, stone, crown) = (map.Random, Color.Hex(rock), Color.Hex(cap));
                var shape = Footprint.Circle(2);
                float mouth = glows ? -0.62f : -1;
                // The cap's lower edge zigzags, as odd points lie lower and further out than even
                // ones. An offset of -1 closes the top to a point, and -0.62 leaves a crater.
                m.Add(new Wall(shape, 0.4f).From(_ => (1, mouth))
                    .To(i => (0.82f - i % 2 * random.Between(0.05f, 0.2f), -0.35f + i % 2 * 0.2f), _ => crown).Build())
                    .Glowing(glows ? 1 : 0);
                m.Add(new Wall(shape, 0.4f).From(_ => (0.96f, mouth - 0.06f))
                    .To(_ => (0.5f + random.Between(-0.06f, 0.06f), random.Between(0, 0.2f)), _ => stone.Darker(random.Between(0, 0.15f)))
                    .To(_ => (0, random.Between(1.1f, 1.6f)), _ => (stone.Darker(0.25f), stone.Darker(random.Between(0, 0.15f)))).Build());
                // Seven streams 51 degrees apart go nearly once round. The shift of up to 25 is
                // less than half a step, so they keep their order.
                for (int flow = 0; glows && flow < 7; flow++)
                {
                    float bend = random.Between(-0.2f, 0.2f);
                    m.Tube(
                        [(0, 0.85f, 0.62f, 0.05f), (bend / 2, 0.52f, 1.1f, 0.045f), (-bend, 0.28f, 1.66f, 0.035f), (bend, 0, 2.4f, 0.03f)],
                        crown)
                        .Sides(4).Turned(0, flow * 51 + random.Between(0, 25), 0).Glowing();
                }
            }).Scaled(height * 0.4f, height, height * 0.4f);
    }

    static void Strew(Island island)
    {
        var (map, top, shape, theme) = island;
        // Rejected attempts are not repeated, so this is an upper bound, reached less often on
        // round ground. No litter means no attempts, as Pick needs a choice.
        for (int left = theme.Litter.Count == 0 ? 0 : (int)MathF.Min(110, shape.Width * shape.Depth / GroundPerLitter); left > 0; left--)
        {
            var at = new Vector3(map.Random.Between(-0.5f, 0.5f) * shape.Width, 0, map.Random.Between(-0.5f, 0.5f) * shape.Depth);
            // Keeps the middle of each thing 0.35 inside the edge, so that it doesn't hang over.
            if (!shape.Grown(-0.35f).Contains(at)) continue;
            map.Litter(top + at, m => m.Add(map.Random.Pick(theme.Litter).Mesh)).Turned(0, map.Random.Between(0, 360), 0)
                .Scaled(map.Random.Between(0.8f, 1.3f));
        }
    }
}
