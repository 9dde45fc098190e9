using System.Globalization;

namespace QVUI.UIFrame;

/// <summary>One attribute of a timeline's element.</summary>
public sealed class AnimParam
{
    public string name = "";

    /// <summary>The text as written.</summary>
    public string valueExp = "";

    /// <summary>The text with its variables and arithmetic worked out.</summary>
    public string value = "";

    public float AsFloat => EffectTable.ToNumber(value);

    public int AsInt => int.TryParse(value, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public bool AsBool => bool.TryParse(value, out var flag) && flag;

    /// <summary>Whether the prepared text is this word, in any letter case.</summary>
    public bool Is(string word) => value.Equals(word, StringComparison.OrdinalIgnoreCase);
}
