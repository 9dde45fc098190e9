/*
 * Builds timelines in two passes that share varDict. The first reads the variables and elements,
 * keeps each attribute's raw text in valueExp and looks up targets by path. The second fills in
 * value from that text: first for the variables, then for the parameters of each element, whose
 * numbers may refer to those variables. Playing takes its numbers from value, so a parameter that
 * was only parsed counts as 0.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace QVUI.UIFrame;

// Turns the XML form into timelines. A template does this once its objects stand: ParseData, then InitVars.
public partial class QV_ViewAnim
{
    /// <summary>The XML text of the timelines.</summary>
    public string? m_EffectAsset;

    private readonly Dictionary<string, VarEntity> varDict = [];

    /// <exception cref="FormatException">The document has no "Vars", or a variable has no value.</exception>
    public void ParseData()
    {
        // Without a document, whatever m_Timelines already holds stays in place.
        if (m_EffectAsset is null)
            return;

        var rootElem = XElement.Parse(m_EffectAsset);
        var vars = rootElem.Element("Vars") ?? throw new FormatException("A timeline document needs \"Vars\".");
        varDict.Clear();
        foreach (var variable in vars.Elements("Var").Select(ReadVariable))
            varDict[variable.name] = variable;
        m_Timelines = [.. rootElem.Elements("Timeline").Select(ReadTimeline)];
    }

    public void InitVars()
    {
        foreach (var variable in varDict.Values)
            variable.value = variable.valueExp.StartsWith('@') ? ReadPosition(variable.valueExp) : variable.valueExp;

        foreach (var element in AllElements())
        {
            foreach (var param in element.animParams)
                param.value = Prepare(element, param);
        }
    }

    /// <summary>Works out arithmetic with "@name" variables. A variable without a value counts as 0.</summary>
    /// <exception cref="FormatException">The variables refer to each other in a circle.</exception>
    public float EvalFloatExp(string? expStr)
    {
        var text = expStr is ['{', .. var inner, '}'] ? inner : expStr ?? "";
        for (var depth = 0; text.Contains('@'); depth++)
        {
            if (depth > varDict.Count)
                throw new FormatException($"The variables in \"{expStr}\" refer to themselves.");
            text = VariableReference().Replace(text, use => varDict.GetValueOrDefault(use.Value[1..])?.value ?? "0");
        }

        if (string.IsNullOrWhiteSpace(text))
            return 0;

        // Nearly every value is a plain number, and views are made while the player waits.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : Calculate(text);
    }

    /// <summary>The object at a path of names below this one; "/" is this object.</summary>
    public SceneObject? FindTransform(string path) =>
        path == "/" || path == SceneObject.Name ? SceneObject : SceneObject.Find(path);

    [GeneratedRegex(@"@[^-+*/()\s]*")]
    private static partial Regex VariableReference();

    /// <summary>
    /// NCalc returns an object whose number type depends on the expression, hence the conversion.
    /// </summary>
    private static float Calculate(string text) => Convert.ToSingle(
        new NCalc.Expression(text, CultureInfo.InvariantCulture).Evaluate(), CultureInfo.InvariantCulture);

    private static string Attribute(XElement element, string name) => element.Attribute(name)?.Value ?? "";

    /// <summary>
    /// Must use the same culture as ToNumber, which reads the text back: written with a decimal
    /// comma, "0,5" would come back as 0.
    /// </summary>
    private static string ToText(float number) => number.ToString(CultureInfo.InvariantCulture);

    private static VarEntity ReadVariable(XElement source)
    {
        var name = Attribute(source, "name");
        var value = Attribute(source, "value");
        if (value.Length == 0)
            throw new FormatException($"The timeline variable \"{name}\" has no value.");

        var type = Enum.TryParse(Attribute(source, "type"), true, out VarType known) ? known : VarType.Unknown;
        var isStatic = Attribute(source, "static").Equals("true", StringComparison.OrdinalIgnoreCase);
        return new VarEntity(name, type, isStatic, value);
    }

    private TimelineEntity ReadTimeline(XElement source)
    {
        // The sort is stable, so key points with equal times keep the document's order. Playing
        // walks the list by index and relies on rising times.
        List<AnimKeyPoint> keyPoints = [.. source.Elements("KeyPoint").Select(ReadKeyPoint).OrderBy(key => key.time)];
        // The end is the latest one, not that of the last key point: starts at 0 and 0.4 with
        // lengths 0.9 and 0.3 give 0.9. The appended 0 keeps Max from throwing when there are no
        // key points.
        return new TimelineEntity
        {
            name = Attribute(source, "name"),
            duration = keyPoints.Select(key => key.time + key.duration).Append(0).Max(),
            keyPoints = keyPoints,
        };
    }

    private AnimKeyPoint ReadKeyPoint(XElement source) => new()
    {
        time = EffectTable.ToNumber(Attribute(source, "time")),
        duration = source.Elements("Element").Select(e => EffectTable.ToNumber(Attribute(e, "time"))).Append(0).Max(),
        animElements = [.. source.Elements("Element").Select(ReadElement)],
    };

    private AnimElement ReadElement(XElement source)
    {
        // The "name" attribute is kept as a parameter too, because a "Sound" element finds its
        // sound there.
        var element = new AnimElement
        {
            name = Attribute(source, "name"),
            type = Attribute(source, "type"),
            animParams =
            [
                .. source.Attributes()
                    .Where(attribute => attribute.Name.LocalName is not ("type" or "target"))
                    .Select(attribute => new AnimParam { name = attribute.Name.LocalName, valueExp = attribute.Value }),
            ],
        };
        // These two types act on no object, so the lack of a target is not reported for them.
        if (element.type is not ("Delay" or "Sound"))
            element.target = FindOrReport(Attribute(source, "target"));
        return element;
    }

    private SceneObject? FindOrReport(string path)
    {
        var found = FindTransform(path);
        if (found is null)
            Log.Error("No found SceneObject:" + path);
        return found;
    }

    /// <summary>The value of "@path->posx" or "@path->posy".</summary>
    private string? ReadPosition(string reference)
    {
        if (reference[1..].Split(['-', '>'], StringSplitOptions.RemoveEmptyEntries) is not [var path, var word, ..])
            return null;

        var axis = Array.IndexOf(["posx", "posy"], word.ToLowerInvariant());
        return axis >= 0 && FindOrReport(path) is { } source ? ToText(source.LocalPosition[axis]) : null;
    }

    private string Prepare(AnimElement element, AnimParam param)
    {
        var name = param.name.ToLowerInvariant();
        var text = param.valueExp;
        var axis = Array.IndexOf(Axes, name);
        var isNumber = axis >= 0 || name is "time" or "alpha" or "value" or "r" or "g" or "b" or "a";
        // "Active" must keep its text: "true" would be calculated to "1", which AsBool reads as
        // false.
        if (!isNumber || element.type == "Active")
            return text;

        var isPlace = axis >= 0 && PositionExpression.Is(text)
            && element.type is "MoveFrom" or "MoveTo" or "Position" or "Rotation";
        return ToText(isPlace ? PositionExpression.Evaluate(text, axis, element) : EvalFloatExp(text));
    }
}
