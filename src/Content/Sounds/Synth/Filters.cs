/*
 * Filters a signal sample by sample, with a corner that may itself be a moving signal. The three
 * public filters share Filter, which computes low, middle and high together and returns one. Its
 * state lives in the returned signal, so that must be read once for each sample, in order.
 */
namespace Emberhop.Content;

/// <summary>Two-pole filters that stay stable however fast their corner is swept.</summary>
static class Filters
{
    enum Band { Low, Middle, High }

    extension(Signal input)
    {
        public Signal LowPass(Signal hz, float resonance = 0.7f) => Filter(input, Band.Low, hz, resonance);

        public Signal BandPass(Signal hz, float resonance = 2) => Filter(input, Band.Middle, hz, resonance);

        public Signal HighPass(Signal hz) => Filter(input, Band.High, hz, 0.7f);

        /// <summary>Rounds off the peaks, which adds overtones that small speakers can play.</summary>
        public Signal Driven(float drive) => new(t => MathF.Tanh(input.At(t) * drive));
    }

    static Signal Filter(Signal input, Band band, Signal hz, float resonance)
    {
        float damping = 1 / resonance, corner = 0, tilt = 0, middleState = 0, lowState = 0;
        return new(t =>
        {
            // The tangent below shoots up towards half the sample rate, so the corner stops at
            // 0.45 of it.
            float wanted = MathF.Min(hz.At(t), 0.45f * Signal.Rate);
            if (wanted != corner) (corner, tilt) = (wanted, MathF.Tan(MathF.PI * wanted / Signal.Rate));

            float high = (input.At(t) - (damping + tilt) * middleState - lowState) / (1 + tilt * (damping + tilt));
            float middle = tilt * high + middleState;
            float low = tilt * middle + lowState;
            (middleState, lowState) = (middle + tilt * high, low + tilt * middle);
            // Multiplying by the damping keeps the middle band's gain at 1 at its corner, whatever
            // the resonance.
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        });
    }
}
