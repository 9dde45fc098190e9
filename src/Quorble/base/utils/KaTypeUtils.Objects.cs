using System.Reflection;

namespace KaBase.Utils;

public static partial class KaTypeUtils
{
    public static string ObjectToJson<T>(T data, bool format = false) =>
        Records.ToJson(data, RecordStyle.KeepNulls | (format ? RecordStyle.Indented : default));

    /// <summary>One line of JSON without the members that hold their type's default.</summary>
    public static string ObjectToJsonNullIgnore(object? obj) => Records.ToJson(obj, RecordStyle.OmitDefaults);

    /// <summary>A deep copy of what JSON carries; everything else is lost.</summary>
    public static T? NoSafeDeepCloneByJson<T>(T source) => Records.FromJson<T>(ObjectToJson(source));

    /// <summary>The public properties by name, as texts.</summary>
    public static Dictionary<string, string> ObjectToDictionary<TSrc>(
        TSrc fromObj, IEnumerable<string>? excludes = null, IEnumerable<string>? includes = null) =>
        ChosenProperties(typeof(TSrc), excludes, includes)
            .Where(property => property.CanRead)
            .ToDictionary(property => property.Name, property => TextOf(property.GetValue(fromObj)));

    /// <summary>A new object whose settable public properties are converted from the texts of their names.</summary>
    public static TDest DictionaryToObject<TDest>(
        IReadOnlyDictionary<string, string> fromDict,
        IEnumerable<string>? excludes = null,
        IEnumerable<string>? includes = null,
        bool ignorePropNotinSource = false)
        where TDest : class, new()
    {
        var result = new TDest();
        foreach (var property in ChosenProperties(typeof(TDest), excludes, includes))
        {
            if (property.CanWrite && (!ignorePropNotinSource || fromDict.ContainsKey(property.Name)))
                property.SetValue(result, ConvertText(fromDict[property.Name], property.PropertyType));
        }
        return result;
    }

    /// <summary>The readable public static properties that are not obsolete, as texts.</summary>
    public static Dictionary<string, string> StaticPropertiesToDictionary(Type typeClass) =>
        ReadProperties(typeClass, BindingFlags.Static, null);

    /// <summary>The object's readable public properties that are not obsolete, as texts.</summary>
    public static Dictionary<string, string> PropertiesToDictionary(object obj) =>
        ReadProperties(obj.GetType(), BindingFlags.Instance, obj);

    private static Dictionary<string, string> ReadProperties(Type type, BindingFlags scope, object? owner) =>
        PublicProperties(type, scope)
            .Where(property => property.GetGetMethod() is not null && !property.IsDefined(typeof(ObsoleteAttribute)))
            .ToDictionary(property => property.Name, property => TextOf(property.GetValue(owner)));

    private static IEnumerable<PropertyInfo> ChosenProperties(
        Type type, IEnumerable<string>? excludes, IEnumerable<string>? includes) =>
        PublicProperties(type, BindingFlags.Instance)
            .Where(property => excludes?.Contains(property.Name) != true && includes?.Contains(property.Name) != false);

    /// <summary>Without indexers, and without the base class's property where a subclass hides it.</summary>
    private static IEnumerable<PropertyInfo> PublicProperties(Type type, BindingFlags scope) => type
        .GetProperties(BindingFlags.Public | scope)
        .Where(property => property.GetIndexParameters().Length == 0)
        .DistinctBy(property => property.Name);
}
