namespace QVUI.UIFrame;

/// <summary>One tween, or one change made at once, on one object.</summary>
public sealed class AnimElement
{
    public string name = "";
    public string type = "";
    public SceneObject? target;
    public List<AnimParam> animParams = [];

    /// <summary>A parameter is relative to where the target stood when the view first played a timeline.</summary>
    public bool refreshOnStart;

    public Vector3 origV3Value;

    /// <summary>The first parameter of exactly that name.</summary>
    public AnimParam? this[string paramName] => animParams.Find(param => param.name == paramName);

    /// <summary>The parameter as a number, or the fallback when the element does not have it.</summary>
    public float Number(string paramName, float fallback = 0) => this[paramName]?.AsFloat ?? fallback;

    internal bool TypeContains(string word) => type.Contains(word, StringComparison.OrdinalIgnoreCase);
}
