namespace Emberhop.Content;

/// <summary>Turns a clock golden, and makes it jump and beep, through its last five seconds.</summary>
sealed class ClockAlarm(Pill clock) : Component
{
    string seen = "";

    protected override void OnLateFrame()
    {
        if (clock.Label.Text == seen) return;
        seen = clock.Label.Text;
        bool urgent = seen is ['0', '0', ':', '0', <= '5'];
        clock.Label.Color = urgent ? Palette.Gold : Color.White;
        if (!urgent) return;
        Cue.Play(Cue.CountdownBeep);
        clock.Label.Transform.LocalScale = new(1.3f);
        clock.Label.ScaleTo(1, 0.3f);
    }
}
