/*
 * Tells which button a press belongs to; Left is the default.
 */
namespace Quorble.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
