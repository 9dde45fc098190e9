namespace QVUI.UIFrame;

/// <summary>
/// A coordinate written relative to the screen or to where an element stood. "sl", "sr", "st" and "sb" are just
/// outside the left, right, top and bottom edge; after "#" they are one whole screen away; "#-40" is 40 units less.
/// </summary>
internal static class PositionExpression
{
    private static readonly string[] Codes = ["sl", "sr", "st", "sb"];

    // The letters of a code inside a variable's name, as in "@distance", make no position.
    public static bool Is(string text) =>
        text.StartsWith('#') || (!text.Contains('@') && Array.Exists(Codes, text.Contains));

    /// <summary>Whether the text needs the element's place to be saved before the first play.</summary>
    public static bool NeedsOrigin(string text) => text.StartsWith('#') || Codes.Contains(text);

    public static float Evaluate(string text, int axis, AnimElement element)
    {
        var origin = element.origV3Value[axis];
        var isRelative = text.StartsWith('#');
        var side = axis switch
        {
            0 => text.Contains("sl") ? -1 : text.Contains("sr") ? 1 : 0,
            1 => text.Contains("st") ? 1 : text.Contains("sb") ? -1 : 0,
            _ => 0,
        };
        if (side == 0 || element.target is not { } target)
            return isRelative ? origin + EffectTable.ToNumber(text[1..]) : 0;

        var screen = QV_ViewAnim.CanvasSizeAbove(target)[axis];
        if (isRelative)
            return origin + (side * screen);

        var trailingShare = side > 0 ? target.Pivot[axis] : 1 - target.Pivot[axis];
        return origin + (side * ((screen / 2) + (trailingShare * target.SizeDelta[axis])));
    }
}
