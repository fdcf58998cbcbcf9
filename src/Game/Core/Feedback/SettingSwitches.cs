namespace Emberhop.Game;

/// <summary>Makes a button flip a setting. Its mark shows, from now on, while the setting is off.</summary>
public static class SettingSwitches
{
    static DataManager Data => DataManager.Instance;

    /// <summary>Turning the music on starts <paramref name="piece"/> from its beginning.</summary>
    public static void BindMusic(Component owner, Button button, SceneItem offMark, string piece) =>
        Bind(owner, button, offMark, Data.IsMusicOn, () =>
        {
            Data.TurnMusic();
            AudioManager.Instance.PlayMusic(piece);
        });

    public static void BindSound(Component owner, Button button, SceneItem offMark) =>
        Bind(owner, button, offMark, Data.IsSoundOn, () =>
        {
            Data.TurnSound();
            if (!Data.IsSoundOn()) AudioManager.Instance.StopAllSound();
        });

    public static void BindVibration(Component owner, Button button, SceneItem offMark) =>
        Bind(owner, button, offMark, Data.IsVibrationOn, Data.TurnVibration);

    static void Bind(Component owner, Button button, SceneItem offMark, Func<bool> isOn, Action flip)
    {
        offMark.SetActive(!isOn());
        button.OnClick(owner, () =>
        {
            flip();
            offMark.SetActive(!isOn());
            AudioManager.Instance.PlaySound(AudioName.TapButton);
        });
    }
}
