namespace Quorble.Engine;

/// <summary>The places in a frame at which routines go on.</summary>
internal enum WaitPhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}
