using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds.Synthesis;

/// <summary>Wordless human sounds: a buzz or a breath, shaped by the two resonances that make a vowel.</summary>
static class Throat
{
    const double SyllablesASecond = 5.5;

    extension(Foley f)
    {
        /// <param name="jaw">The first resonance: 300 nearly shut, 900 wide open.</param>
        /// <param name="tongue">The second: 800 for "oo", 1300 for "ah", 2400 for "ee".</param>
        /// <param name="strain">0 is a calm voice, 1 a cracking one.</param>
        public Signal Cry(double seconds, Contour pitch, Contour jaw, Contour tongue, double strain = 0.2)
        {
            var unsteady = Contour.Of(x => f.About(pitch.At(x), 0.008 + strain * 0.035), 4 + (int)(seconds * 70));
            var cords = Saw(seconds, unsteady).Tremolo(f.Wander(55, 95, 12), strain * 0.7).Add(f.White(seconds), 0.08 + strain * 0.3);
            return Vowel(cords, jaw, tongue, 6);
        }

        public Signal Breath(double seconds, bool inward) => inward
            ? Vowel(f.White(seconds), [600, 800], [1500, f.About(1900)], 4).Shape([0, 0.4, 0.8, 1, 0])
            : Vowel(f.White(seconds), [800, 600], [f.About(1350), 1100], 3.5).Shape([0, 1, 0.7, 0.4, 0.15, 0]);

        /// <summary>Talk in no language: syllables in phrases, with a pause for breath between them.</summary>
        public Signal Babble(double seconds, double pitch)
        {
            var syllables = (int)(seconds * SyllablesASecond);
            var stresses = Enumerable.Range(0, syllables + 1).Select(_ => f.Between(0, 1) < 0.16 ? 0 : f.Between(0.45, 1)).ToArray();
            var rhythm = Contour.Of(x => stresses[(int)(x * syllables)] * Math.Abs(Math.Sin(Math.PI * x * syllables)), syllables * 8 + 1);
            return f.Cry(seconds, f.Wander(pitch * 0.85, pitch * 1.25, syllables / 2), f.Wander(300, 800, syllables * 2),
                f.Wander(900, 2200, syllables * 2), 0.05).Shape(rhythm);
        }

        public Signal Crowd(double seconds, int people) =>
            Mix([.. Enumerable.Range(0, people)
            .Select(i => (0.0, f.Between(0.5, 1), f.Babble(f.About(seconds, 0.01), i % 2 == 0 ? f.About(120, 0.15) : f.About(210, 0.15))))])
                .LowPass(1700);
    }

    static Signal Vowel(Signal source, Contour jaw, Contour tongue, double q) =>
        source.Copy().Band(jaw, q).Add(source.Copy().Band(tongue, q * 1.4), 0.8).Add(source.Band(2950, q * 1.6), 0.45).LowPass(4800);
}
