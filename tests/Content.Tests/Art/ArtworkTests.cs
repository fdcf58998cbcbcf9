/*
 * Draws the sprites of three art classes and inspects their alpha, to catch art that comes out
 * blank or runs off its edge. SpritesOf finds the sprites by reflection, so a new public sprite
 * method is tested without a change here.
 */
namespace Emberhop.Content.Tests;

public class ArtworkTests : EngineTest
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Pictures))]
    [InlineData(typeof(Faces))]
    public void Every_sprite_draws_something(Type shelf)
    {
        Assert.All(SpritesOf(shelf), sprite => Assert.Contains(PixelsOf(sprite), pixel => pixel.Alpha > 200));
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    [Fact]
    public void No_icon_is_cut_off_at_its_edge() =>
        Assert.All(SpritesOf(typeof(Icons)), icon => Assert.DoesNotContain(PixelsOf(icon), pixel => pixel.OnEdge && pixel.Alpha > 128));

    /// <summary>
    /// A method with parameters is called with Tone.Green alone, so one that needs other arguments
    /// makes the test fail.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type shelf) =>
        from method in shelf.GetMethods()
        where method.ReturnType == typeof(Sprite)
        select (Sprite)method.Invoke(null, method.GetParameters().Length == 0 ? [] : [Tone.Green])!;

    static IEnumerable<(bool OnEdge, byte Alpha)> PixelsOf(Sprite sprite)
    {
        var (texture, topLeft, bottomRight) = sprite.At(1);
        var size = new Vector2(texture.Width, texture.Height);
        // The corners are fractions of the texture, and last is inclusive: from 0.5 to 1 across 64
        // pixels gives columns 32 to 63.
        var (first, last) = (Vector2.Round(topLeft * size), Vector2.Round(bottomRight * size) - Vector2.One);
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                yield return (x == first.X || x == last.X || y == first.Y || y == last.Y, texture.Pixels[(y * texture.Width + x) * 4 + 3]);
            }
        }
    }
}
