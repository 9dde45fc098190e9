namespace Quorble.Content.Sounds;

/// <summary>One struck note.</summary>
/// <param name="Start">Seconds into the sound.</param>
/// <param name="Degree">Steps of the pentatonic scale above middle C; any two of its notes sound well together.</param>
/// <param name="Ring">Seconds until it has died away.</param>
/// <param name="Volume">The height of its fundamental.</param>
/// <param name="Timbre">What is struck.</param>
internal readonly record struct Note(double Start, int Degree, double Ring, double Volume, Timbre Timbre)
{
    private const double MiddleC = 261.63;

    private static readonly int[] s_semitones = [0, 2, 4, 7, 9];

    public double Frequency
    {
        get
        {
            var octave = (int)Math.Floor((double)Degree / s_semitones.Length);
            return MiddleC * Math.Pow(2, octave + s_semitones[Degree - octave * s_semitones.Length] / 12.0);
        }
    }
}
