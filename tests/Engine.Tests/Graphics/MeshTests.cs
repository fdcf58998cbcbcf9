/*
 * Checks that a mesh merges equal vertices while its indices still lead to the same corners.
 */
namespace Emberhop.Engine.Tests;

public class MeshTests
{
    [Fact]
    public void Corners_alike_in_every_way_are_kept_once_and_the_triangles_keep_their_corners()
    {
        static Vertex Corner(float x, float z, uint color = 0xFFFFFF) => new(new(x, 0, z), Vector3.Up, color);
        Vertex[] corners = [Corner(0, 0), Corner(0, 1), Corner(1, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1, 0xFF0000)];
        int[] triangles = [0, 1, 2, 3, 4, 5, 3, 4, 6];

        var mesh = new Mesh(corners, triangles);

        // Corners 3 and 4 repeat 2 and 1, which leaves five of seven; the red one shares its place
        // with corner 5 but not its colour.
        Assert.Equal(5, mesh.Vertices.Length);
        Assert.Equal(triangles.Select(index => corners[index]), mesh.Indices.ToArray().Select(index => mesh.Vertices[index]));
    }
}
