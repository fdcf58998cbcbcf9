/*
 * Asks a frustum made from a camera's matrix whether it may show any direction in a cone, given by
 * its axis and the cosine of its half-angle.
 */
namespace Emberhop.Engine.Tests;

public sealed class FrustumTests : EngineTest
{
    /// <summary>A camera at the origin looks along +z, 55° high and 16:9 wide.</summary>
    [Theory]
    [InlineData(0, 0, 1, 0.999f, true)]
    [InlineData(0, 0, -1, 0.999f, false)]
    [InlineData(1, 0, 0, 0.999f, false)]
    [InlineData(1, 0, 0, 0.5f, true)]
    [InlineData(0, 1, 0, 0.9f, false)]
    [InlineData(0, -1, 0, 0.2f, true)]
    [InlineData(0, 0, -1, -0.1f, true)]
    public void A_cone_of_directions_shows_when_any_of_it_is_in_view(float x, float y, float z, float cosineOfReach, bool shows)
    {
        var camera = Scene.Child("Camera").Add(new Camera());
        Screen.Resize(1280, 720);

        // A cosine of 0.5 reaches 60° from the axis: from +x that comes within 30° of the view's
        // middle, inside its half width of about 43°. The last row reaches only 96° from -z, short
        // of the view, so a yes for so wide a cone means no more than "perhaps".
        Assert.Equal(shows, new Frustum(camera.ViewProjection).MayShowToward(new Vector3(x, y, z).Normalized, cosineOfReach));
    }
}
