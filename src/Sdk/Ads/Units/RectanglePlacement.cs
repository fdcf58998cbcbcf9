namespace Oxlo;

static class RectanglePlacement
{
    /// <summary>The top left corner, in dp, of an MREC whose centre is at the unit's percentages of the screen.</summary>
    public static Vector2 CustomCorner(this AdUnitData unit) =>
        unit.Position * Screen.Size / 100 * AdSize.BaseDpi / Screen.Dpi - AdSize.Rectangle / 2;
}
