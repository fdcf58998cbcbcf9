/*
 * Draws the five landmarks that AvalancheMaps passes to Crown, which stands each on its hilltop at
 * 0.78 of the size given here. Every method works alone on the MeshBuilder it receives, mixing
 * plain shapes with enlarged meshes from Spooks and Props. Faces, doors and windows are put on the
 * -z side, because the road climbs toward +z and players see that side.
 */
namespace Emberhop.Content;

/// <summary>What crowns each slope. They stand on the origin, look along -z, and are tall enough to be seen from the start.</summary>
static class Landmarks
{
    const uint Ink = 0x2B1B47, Gold = 0xFFD04A, Ghostly = 0x7CFF8A;

    public static void PumpkinKing(MeshBuilder m)
    {
        m.Add(Spooks.Gourd((0xF0640F, 0xFFB030), face: 0xFFF080, detail: 1.3f).Mesh).Scaled(9).At(0, 7.5f, 0);
        m.Group(crown =>
        {
            crown.Cone(3, 1.6f, (0xF59E1B, Gold), top: 3.3f).Sides(14);
            crown.Cone(1.1f, 3, (Gold, 0xFFF6A0)).At(0, 2.2f, 2.5f).Sides(4).Faceted().Around(7);
            // Seven has to stay odd. The points start at +z and the gems at -z, and half a circle
            // is 3.5 steps of 51.4 degrees, so each gem falls between two points; with six they
            // would line up.
            crown.Rock(0.5f, 0xFF3C8A, roughness: 0).At(0, 0, -3.1f).Around(7);
        }).At(0.6f, 15.4f, 0).Turned(-6, 0, -8).Glowing(0.5f);
        m.Add(Spooks.Pumpkin.Mesh).Scaled(3.2f).At(12, 2.6f, -3).Turned(0, 18, 0).Mirrored();
    }

    public static void Crypt(MeshBuilder m)
    {
        Paint stone = (0x7C7CBC, 0xC4C8F5), roof = (0x3C5A9C, 0x5AB4C0);
        m.Box(22, 0.6f, 18, 0x8A8CC0).At(0, 0.3f, 0);
        m.Box(16, 9, 10, stone).At(0, 4.5f, 0);
        m.Extrude([(-10, 9), (10, 9), (0, 14.5f)], 14, stone);
        // The gable rises 5.5 over 10, which is about 29 degrees, hence the turn. Its edge is 11.4
        // long, so a slab of 12.4 overhangs a little.
        m.Box(12.4f, 0.8f, 15, roof).Turned(0, 0, -29).At(5.2f, 12, 0).Mirrored();
        // Row gives x = 4 and 7.8, and Mirrored makes four pillars. They stand before the wall at
        // z = -5, under the gable, which juts out to -7.
        m.Cylinder(0.75f, 9, 0xE4E8FF).At(4, 4.5f, -6.2f).Row(2, 3.8f, 0, 0).Mirrored().Sides(8).Faceted();
        m.Add(Props.Window(Ink, Ghostly).Mesh).Scaled(6).At(0, 3.6f, -5.1f);
        m.Add(Spooks.Skull.Mesh).Scaled(1.7f).At(0, 11.2f, -7);
        m.Box(4, 6, 4, stone).At(0, 16, 0);
        m.Add(Props.Window(Ink, Ghostly).Mesh).Scaled(2.4f).At(0, 17, -2.1f);
        m.Cone(3.8f, 5, roof).At(0, 21.5f, 0).Turned(0, 45, 0).Sides(4).Faceted();
        m.Cone(1.5f, 12, stone, top: 0.8f).At(13, 6, -3).Sides(4).Faceted().Mirrored();
        m.Rock(1.3f, Ghostly, roughness: 0).At(13, 13, -3).Mirrored().Glowing();
    }

    public static void WitchsBrew(MeshBuilder m)
    {
        m.Add(Spooks.Cauldron.Mesh).Scaled(7).At(0, 7, 0).Glowing(0.6f);
        // The froth tops out near 12.6 + 5 * 0.5 = 15.1, or 11.8 after Crown's scaling. WitchsWood
        // starts its bubbles at that height, so move them together.
        m.Blob(5, (0x3CD83C, 0xD0FF6A), seed: 2).Scaled(1.1f, 0.5f, 1.1f).At(0, 12.6f, 0).Detail(0.6f).Glowing();
        m.Torus(6.9f, 0.35f, Gold).At(0, 7, 0).Sides(12).Glowing(0.5f);
        m.Extrude(Outlines.Star(5, 2, 0.9f), 0.6f, Gold).At(0, 7, -7.2f).Glowing();
        m.Cone(1.5f, 4.6f, (0xFF5A1A, 0xFFE45C)).At(0, 2, 5.5f).Around(11).Glowing();
        m.Tube([(-3, 12, -4.6f, 1), (-3.4f, 11.4f, -6, 0.8f), (-3.4f, 9.4f, -5.9f, 0.45f)], 0x8CF04A).Detail(0.5f).Glowing();
        m.Rod(new(2, 11, 0), new(7, 19, 0), 0.45f, 0xC98A4A);
        m.Group(hut =>
        {
            hut.Cone(3, 9, (0x6A4A80, 0xC8A0C8), top: 2.4f).At(0, 4.5f, 0).Sides(7).Faceted();
            hut.Lathe([(0, 9), (5, 8.6f), (2.6f, 10), (1.3f, 13), (0, 17)], (0x5A2AB0, 0xC85AE0)).Sides(9).Faceted();
            hut.Add(Props.Window(Ink, Gold).Mesh).Scaled(2).At(0, 6, -2.7f);
        }).At(13, 0, 0).Turned(0, 10, -5).Mirrored();
    }

    public static void GiantSkull(MeshBuilder m)
    {
        m.Add(Spooks.Skull.Mesh).Scaled(9).At(0, 8.5f, 0);
        m.Tube([(6.5f, 13, 0, 2.2f), (12, 14.5f, -1, 1.7f), (13.5f, 19, -1, 1), (11, 23, 0, 0.1f)], (0xC8402E, 0xFFC060))
            .Detail(0.5f).Mirrored();
        m.Add(Props.Brazier(0x5A3CA0).Mesh).Scaled(3.5f).At(12, 0, -5).Mirrored();
    }

    public static void Manor(MeshBuilder m)
    {
        Paint wall = (0x6A4CB0, 0xB494E8), roof = (0x24347C, 0x4C84C8);
        Mesh window = Props.Window(Ink, Gold).Mesh;
        m.Box(18, 11, 9, wall).At(0, 5.5f, 0);
        m.Box(19, 0.5f, 10, 0xE4D8FF).At(0, 5.8f, 0).Row(2, 0, 5.2f, 0);
        m.Extrude([(-10, 11), (10, 11), (3, 16), (0, 22), (-3, 16)], 10, roof);
        m.Box(1.6f, 6, 1.6f, wall).At(6, 15.5f, 0);
        // The tower parts are stacked by their centres: the wall ends at 15, where the roof
        // begins, and the roof ends at 24, just under the gem.
        m.Cylinder(3, 15, wall).At(11, 7.5f, -2).Sides(6).Faceted().Mirrored();
        m.Cone(4.2f, 9, roof).At(11, 19.5f, -2).Sides(6).Faceted().Mirrored();
        m.Rock(0.6f, Gold, roughness: 0).At(11, 24.2f, -2).Mirrored().Glowing();
        // The row runs -6, -2, 2, 6 and is already symmetric, so Mirrored would only double it.
        m.Add(window).Scaled(2.2f).At(-6, 8.2f, -4.6f).Row(4, 4, 0, 0);
        m.Add(window).Scaled(2.2f).At(5.5f, 3, -4.6f).Mirrored();
        m.Add(window).Scaled(2).At(11, 4, -5).Row(3, 0, 4.3f, 0).Mirrored();
        m.Add(Props.Window(0xE4D8FF, 0xFF8A3C).Mesh).Scaled(5.5f, 4.4f, 4).At(0, 2.2f, -4.7f);
        m.Cylinder(1.9f, 0.3f, Ghostly).Turned(90, 0, 0).At(0, 14.4f, -5).Glowing();
        // Both hands start near the clock's centre, at y = 14.4, and lie slightly in front of its
        // face so that they are not buried in it.
        m.Box(0.25f, 1.6f, 0.2f, Ink).At(0, 15.1f, -5.2f);
        m.Box(1.2f, 0.25f, 0.2f, Ink).At(0.5f, 14.4f, -5.2f);
    }
}
