namespace Emberhop.Content;

/// <summary>A booster's button at the right edge, with its digit, its stock, and the mark that shows when an ad is needed.</summary>
public sealed class BoosterButton
{
    const float Size = 132, Pitch = 164;

    /// <summary>Its <paramref name="row"/> counts from the top, and is by default that of its key.</summary>
    public BoosterButton(SceneItem parent, int digit, Sprite icon, Tone tone, int? row = null)
    {
        var place = Place.BottomRight(Size, Size).At(-44, 850 - Pitch * (row ?? digit));
        Button = parent.AddIconButton(icon, tone, place, "1 Free").WithKey(Key.Digit1 + (digit - 1));
        Button.GameObject.Name = icon.Name;
        Button.Body.AddKeyCap($"{digit}", Place.TopLeft(0, 46).At(-16, 12));
        AdMark = Button.Body.AddCornerMark(Icons.Ad);
    }

    public Button Button { get; }

    public Label Amount => Button.Caption;

    public Image AdMark { get; }
}
