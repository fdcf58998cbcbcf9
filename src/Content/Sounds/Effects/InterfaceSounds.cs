/*
 * Describes the sounds of buttons, popups, coins, the map strip and the lucky wheel as recipes.
 * Most are a few layers written in place, and Coin supplies the random tinkles that are scattered
 * over two of them. MapStrip and Wheel lay longer sequences whose timing must fit the lengths
 * given in All; the wheel's comes from SoundBank.WheelSpinSeconds, with 0.1 more for the last
 * click to ring.
 */
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Percussion;
using static Emberhop.Content.SoundRecipe;

namespace Emberhop.Content;

/// <summary>Buttons, popups, coins and the things that spin.</summary>
static class InterfaceSounds
{
    public static SoundRecipe[] All() =>
    [
        new(AudioName.TapButton, 0.16, Soft, tape => tape.Add(Bubble(520)).Add(Knock(1050), level: -3)),
        new(Cue.PopupOpen, 0.45, Soft, tape => tape
            .Add(Whoosh(500, 3000, 0.16), level: -7).Add(Bubble(390), 0.06).Add(Bubble(590), 0.13).Reverb(0.4, 0.15f)),
        new(Cue.CountdownBeep, 0.45, Normal, tape => tape.Play(Blip, "G4", 0.16).Play(Marimba, "G5", 0.16).Reverb(0.4, 0.15f)),
        new(Cue.CountdownGo, 1, Loud, tape => tape
            .Play(Lead, "G4+D5+G5", 0.5, level: -4).Play(Chime, "G6", 0.5, level: -4).Add(Cymbal(), level: -12).Reverb(0.8, 0.2f)),
        new(Cue.CoinTick, 0.25, Soft - 2, tape => tape.Add(Tinkle(2093)).Add(Knock(1568), level: -8)),
        new("FlyCoin", 1.5, Normal, tape => tape
            .Play(Chime, "G5 C6 E6 G6 E6 G6 C7 G6 C7 E7", 0.07).Scatter(18, 0, 1, -3, Coin).Reverb(0.7, 0.2f)),
        new(Cue.Purchase, 1.1, Normal, tape => tape
            .Add(Crack(2400, 0.07)).Add(Knock(420)).Add(Crack(3400, 0.05), 0.07, -3)
            .Play(Chime, "E6+C7", 0.5, 0.14).Scatter(6, 0.18, 0.5, -5, Coin).Reverb(0.6, 0.15f)),
        new(AudioName.Map_Select, 7, Soft, MapStrip),
        new(AudioName.Map_Select_Extra, 0.3, Soft, tape => tape.Play(Xylophone, "G5 D6", 0.06).Add(Knock(700), level: -4)),
        new(AudioName.Spin, SoundBank.WheelSpinSeconds + 0.1, Soft + 2, Wheel),
    ];

    static float[] Coin(Random random) => Tinkle(random.Next(2600, 4200));

    /// <summary>A run of notes that hurries while the strip races, and ambles while it looks for its map.</summary>
    static void MapStrip(Tape tape)
    {
        // Sixteen notes, with a space at the end so that run + run splits into 32. They take 2.5
        // seconds at first and then 4, so the second pass starts as the first ends and the whole
        // is over at 6.5 of the recipe's 7 seconds.
        const string run = "C5 E5 G5 E5 D5 G5 A5 G5 E5 A5 C6 A5 G5 C6 D6 C6 ";
        tape.Add(Whoosh(400, 2200, 0.5), level: -6)
            .Play(Marimba, run + run, 2.5 / 32, pan: -0.15)
            .Play(Marimba, run + run, 4.0 / 32, at: 2.5, level: -2, pan: 0.15)
            .Reverb(0.5, 0.12f);
    }

    /// <summary>The pegs pass the pointer at even angles of an out-quad turn, so the clicks slow down with the wheel.</summary>
    static void Wheel(Tape tape)
    {
        const int pegs = 80;
        const double seconds = SoundBank.WheelSpinSeconds;
        tape.Add(Whoosh(1500, 300, 1.4), level: -9);
        for (int peg = 0; peg < pegs; peg++)
        {
            // An out-quad turn has covered 1 - (1 - p)² of its angle at progress p, and this
            // solves that for p. The first peg clicks at about 0.03 seconds and the last two at
            // about 4.41 and 4.82. Adding 0.9 rather than 1 keeps the last click short of the very
            // end.
            double progress = 1 - Math.Sqrt(1 - (peg + 0.9) / pegs);
            double at = progress * seconds, level = 4 * progress;
            tape.Add(Knock(double.Lerp(1250, 800, progress) * (peg % 2 == 0 ? 1 : 0.94)), at, level).Add(Crack(3000, 0.025), at, level - 9);
        }
    }
}
