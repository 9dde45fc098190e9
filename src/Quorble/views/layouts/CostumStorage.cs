/*
 * Saves the marked fields of a component as pairs of name and value, and writes them back by
 * reflection. Record turns a value into culture-invariant text, or keeps the reference for a
 * SceneObject or Template field. Restore finds each field by its name and chooses between the two
 * routes by the field's type at that moment. The text that RecordField writes and the text that
 * Parse reads have to stay in step.
 */
using System.Globalization;
using System.Reflection;

namespace QVUI.UIFrame;

/// <summary>The recorded <see cref="LayoutSerializable"/> fields of one component.</summary>
public sealed class CostumStorage
{
    /// <summary>
    /// With these flags reflection leaves out the private fields of base classes, so a marked
    /// private field is found only when the component's own runtime type declares it.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public List<CostumStorageData> propertiesList = [];

    internal static CostumStorage Record(IQV_CostomData component)
    {
        var storage = new CostumStorage();
        foreach (var field in component.GetType().GetFields(InstanceFields))
        {
            if (field.IsDefined(typeof(LayoutSerializable)))
                storage.propertiesList.Add(RecordField(field, field.GetValue(component)));
        }

        Log.Info(storage.propertiesList.Count.ToString(CultureInfo.InvariantCulture));
        return storage;
    }

    internal void Restore(IQV_CostomData component)
    {
        foreach (var data in propertiesList)
        {
            // A field that was renamed or removed since the recording is skipped, and the rest are
            // still restored.
            if (component.GetType().GetField(data.varName, InstanceFields) is not { } field)
                continue;

            // Text that does not fit the field's present type, such as a single number for a
            // Vector2, is logged for that field alone and the loop goes on.
            try
            {
                // A null reference is written back too. Text loses its brackets first: "(1.5, 2)"
                // becomes "1.5, 2", which Parse splits at the comma, and the float style accepts
                // the space before the 2.
                if (HoldsObject(field))
                    field.SetValue(component, data.varGo);
                else if (Parse(field.FieldType, data.varValue.Replace("(", "").Replace(")", "")) is { } value)
                    field.SetValue(component, value);
            }
            catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
            {
                AppHealthMgr.LogExceptionOvx(
                    "SetCostumSaveValue", e, $"varName={data.varName} varValue={data.varValue}");
            }
        }
    }

    private static bool HoldsObject(FieldInfo field) =>
        field.FieldType == typeof(SceneObject) || field.FieldType == typeof(Template);

    private static CostumStorageData RecordField(FieldInfo field, object? value)
    {
        Log.Info(field.Name);
        if (HoldsObject(field))
            return new CostumStorageData(field.Name, "", value);

        var text = value switch
        {
            Vector2 v => FormattableString.Invariant($"({v.X}, {v.Y})"),
            Vector3 v => FormattableString.Invariant($"({v.X}, {v.Y}, {v.Z})"),
            _ => FormattableString.Invariant($"{value}"),
        };
        Log.Info(FormattableString.Invariant($"beforeSave: {value}"));
        Log.Info("save:" + text);
        return new CostumStorageData(field.Name, text);
    }

    /// <summary>Null for a type that is not restored.</summary>
    private static object? Parse(Type type, string text)
    {
        var parts = text.Split(',');
        if (type == typeof(float))
            return Number(text);
        if (type == typeof(int))
            return int.Parse(text, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return new Vector2(Number(parts[0]), Number(parts[1]));
        if (type == typeof(Vector3))
            return new Vector3(Number(parts[0]), Number(parts[1]), Number(parts[2]));
        // Restore takes the null as a sign to leave the field alone, so a marked bool is recorded
        // as text but keeps its present value.
        return null;

        static float Number(string part) => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
