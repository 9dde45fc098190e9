namespace Quorble.Content.Sounds;

/// <summary>
/// The partials of a struck thing: each a multiple of the pitch, a height, and how much faster it dies.
/// </summary>
internal sealed record Timbre(params (double Ratio, double Height, double Damping)[] Partials)
{
    public static readonly Timbre Wood = new((1, 1, 1), (4, 0.18, 4), (9.2, 0.03, 9));
    public static readonly Timbre Bell = new((1, 1, 1), (2, 0.25, 1.6), (3, 0.08, 2.5), (5.4, 0.03, 5));
    public static readonly Timbre Felt = new((1, 1, 1), (2, 0.35, 2), (3, 0.1, 3));
}
