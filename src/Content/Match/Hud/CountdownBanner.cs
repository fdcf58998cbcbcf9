namespace Emberhop.Content;

/// <summary>Dresses the countdown's line: a beep for each second, and a big "GO!" when the match starts.</summary>
sealed class CountdownBanner(Label line, UiRect go) : Component
{
    string heard = "";

    /// <summary>Returns the line, for the mode's HUD manager to write.</summary>
    public static Label AddTo(UiRect parent)
    {
        var banner = parent.AddRect("Countdown", Place.Top(1240, 100).At(0, -190).Pivoted(0.5f, 0.5f));
        var line = banner.AddHeading("", 48, Place.Fill);
        line.GameObject.Add(new BumpOnChange(line));
        var go = banner.AddRect("Go", Place.Center(700, 240).At(0, -30));
        go.AddHeading("GO!", 190, Place.Fill, Palette.Gold).PoppingIn();
        go.SetActive(false);
        banner.GameObject.Add(new CountdownBanner(line, go));
        return line;
    }

    protected override void OnWake() => this.Listen(EventName.EVENT_START_GAME, () =>
    {
        Cue.Play(Cue.CountdownGo);
        go.SetActive(true);
        go.ScaleTo(0, 0.25f).Ease(Ease.InBack).Delay(0.65f).Then(() => go.SetActive(false));
    });

    protected override void OnLateFrame()
    {
        if (line.Text == heard || !Time.IsFlowing) return;
        heard = line.Text;
        Cue.Play(Cue.CountdownBeep);
    }
}
