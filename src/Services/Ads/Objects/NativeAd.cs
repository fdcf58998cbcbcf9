namespace Emberhop.Services;

/// <summary>An ad that the app draws itself, from the <see cref="AdObject.Content"/>.</summary>
public sealed class NativeAd(string unitId) : AdObject(AdKind.Native, unitId)
{
    /// <summary>
    /// Names an object that shows a part of this ad; on a canvas, a press on it is a click. False if the ad or the object is gone.
    /// </summary>
    public bool Register(GameObject element)
    {
        if (Content is null || !element.Exists()) return false;
        if (element.Find<UiRect>() is not null)
        {
            var button = element.Find<Button>() ?? element.Add(new Button { Focusable = false });
            button.RemoveListeners();
            button.OnClick(element, () => Notify(AdSignal.Clicked));
        }
        StandIns.Host.After(Wait.Frame, CountImpression);
        return true;
    }
}
