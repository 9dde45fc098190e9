/*
 * Selects the typeface that Text measures and draws with.
 */
namespace Quorble.Engine;

public enum FontWeight
{
    Regular,
    Bold,
    Black,
}
