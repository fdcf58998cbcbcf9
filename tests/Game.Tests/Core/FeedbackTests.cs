/*
 * Checks which sounds, music and vibrations the managers let through, given the player's switches.
 * The constructor places the DataManager that holds those switches, then an AudioManager with one
 * sound per name, and collects the name of each sound that starts. Tests compare that list in
 * order, so a missing or surplus start shows up as well as a wrong one. Vibration is observed
 * through a small motor that records its calls.
 */
namespace Emberhop.Game.Tests;

public class FeedbackTests : EngineTest
{
    readonly List<string> started = [];
    readonly AudioManager audio;

    public FeedbackTests()
    {
        Scene.Child("Data").Add(new DataManager { MapData = new(), SkinData = new() });
        var holder = Scene.Child("Audio");
        // The sounds are read from AudioName by reflection, so a name added there gets its sound
        // here too. GetValue(null) works only while its public fields are static or constant
        // strings.
        audio = holder.Add(new AudioManager
        {
            musicSource = holder.Add<AudioSource>(),
            musicClips = [Record("Music")],
            sounds = [.. typeof(AudioName).GetFields().Select(field => Record((string)field.GetValue(null)!))],
        });
        Audio.Started += started.Add;
    }

    [Fact]
    public void With_sound_off_nothing_starts_but_a_sound_can_still_be_stopped()
    {
        audio.PlaySound("WinSound");
        DataManager.Instance.TurnSound();
        audio.PlaySound("TapBtn");
        // With sound off even an unknown name must leave no error in the log, unlike in the test
        // below where sound is on.
        audio.PlayOneShot("Unknown");
        Assert.True(audio.IsPlaySound("WinSound"));

        audio.StopSound("WinSound");

        Assert.False(audio.IsPlaySound("WinSound"));
        Assert.Equal(["WinSound"], started);
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    [Fact]
    public void Unknown_names_are_logged_and_skipped()
    {
        audio.PlaySound("Moo");
        audio.PlayMusic("Polka");

        // A missing piece of music is reported with the same "Sound:" prefix as a missing sound.
        Assert.Equal(["Sound: Moo not found!", "Sound: Polka not found!"], TakeLog(LogLevel.Error));
        Assert.Empty(started);
    }

    [Fact]
    public void Music_loops_outlasts_the_sounds_fades_and_obeys_its_switch()
    {
        audio.PlayMusic("Music");
        // Stops the sounds only; the music source must keep playing through the five seconds that
        // follow.
        audio.StopAllSound();
        Pass(5);
        Assert.True(audio.musicSource.IsPlaying);

        audio.PauseMusic();
        // Long enough for the fade to end, so the volume can be compared exactly: 0 after the
        // pause and 0.75 after the resume.
        Pass(0.6);
        Assert.Equal((false, 0), (audio.musicSource.IsPlaying, audio.musicSource.Volume));
        audio.ResumeMusic();
        Pass(0.6);
        Assert.Equal((true, 0.75f), (audio.musicSource.IsPlaying, audio.musicSource.Volume));

        DataManager.Instance.TurnMusic();
        audio.PlayMusic("Music");
        Assert.False(audio.musicSource.IsPlaying);
    }

    [Fact]
    public void The_run_sound_starts_once_per_run()
    {
        audio.PlayRunSound();
        // Ignored because the run sound is already on. Only a stop in between allows a second
        // start, hence two entries for three calls.
        audio.PlayRunSound();
        audio.StopRunSound();
        Assert.False(audio.IsPlaySound("Run"));

        audio.PlayRunSound();
        Assert.True(audio.IsPlaySound("Run"));
        Assert.Equal(["Run", "Run"], started);
    }

    [Fact]
    public void Kills_are_called_out_from_two_and_kicks_vary()
    {
        // Seven calls give five starts: 0 and 1 are silent, 2 to 5 have a call each, and 6 repeats
        // the one for 5.
        for (int kills = 0; kills <= 6; kills++) audio.PlayKillSound(kills);
        Assert.Equal(["DoubleKill", "TripleKill", "QuadraKill", "PentaKill", "PentaKill"], started);

        started.Clear();
        // The pick is random, so the test draws often: with three equally likely kicks, the chance
        // that 30 draws miss one is about 1 in 64,000.
        for (int i = 0; i < 30; i++) audio.PlayKickSound();
        Assert.Equal(["Kick1", "Kick2", "Kick3"], started.Distinct().Order());
    }

    [Fact]
    public void Vibration_needs_a_motor_and_the_switch_but_the_diagnostic_ignores_the_switch()
    {
        var motor = new Motor();
        // No motor is connected yet, so this 10 must be dropped without an exception and is absent
        // from the list below.
        VibrateManager.Instance!.Vibrate(10);
        Vibrator.Service = motor;
        VibrateManager.Instance.Vibrate(20);
        DataManager.Instance.TurnVibration();
        VibrateManager.Instance.Vibrate(30);

        Scene.Child("Diagnostic").Add<VibrationTest>();
        Pass(36);

        // Only the 20 comes from the manager, since the 30 fell to the switch. The rest is the
        // diagnostic's own sequence, which ends with a cancel.
        Assert.Equal([20, 100, 250, 500, 1000, 135, 650, 2000, 2000, null], motor.Calls);
    }

    static Sound Record(string name) => new() { name = name, clip = new(name, 1, () => []) };

    sealed class Motor : IVibratorService
    {
        /// <summary>
        /// A null entry marks a Cancel, which keeps both kinds of call in one ordered list.
        /// </summary>
        public List<long?> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add(milliseconds);

        public void Cancel() => Calls.Add(null);
    }
}
