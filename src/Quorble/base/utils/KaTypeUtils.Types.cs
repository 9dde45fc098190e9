using System.Reflection;

namespace KaBase.Utils;

// Look-ups by name for the developer console. They see the engine's classes and the game's, in that order.
public static partial class KaTypeUtils
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AnyStatic = AnyAccess | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static readonly Assembly[] Modules = [typeof(Component).Assembly, typeof(KaTypeUtils).Assembly];
    private static readonly Dictionary<string, Type?> TypeNameCache = [];

    private static IEnumerable<Type> AllTypes => Modules.SelectMany(module => module.GetTypes());

    /// <summary>The class of that full name, in which a nested class may follow its owner after a dot.</summary>
    public static Type? GetTypeByFullName(string typeName)
    {
        if (AllTypes.FirstOrDefault(type => type.FullName == typeName) is { } found)
            return found;
        var dot = typeName.LastIndexOf('.');
        return dot < 0 ? null : GetTypeByFullName(typeName[..dot])?.GetNestedType(typeName[(dot + 1)..], AnyAccess);
    }

    public static string? LastPartOfTypeName(Type type) => type.FullName?.Split('.')[^1];

    public static List<Type> GetTypesByLastPartOfTypeName(string typeName) =>
        [.. AllTypes.Where(type => LastPartOfTypeName(type) == typeName)];

    /// <summary>
    /// The last class of that name. The scan is slow, so its answer is kept, also when it found none.
    /// </summary>
    public static Type? GetTypeByLastPartOfTypeName(string typeName) =>
        TypeNameCache.TryGetValue(typeName, out var type)
            ? type
            : TypeNameCache[typeName] = GetTypesByLastPartOfTypeName(typeName).LastOrDefault();

    public static object CreateInstanceByLastPartOfTypeName(string typeName) =>
        Activator.CreateInstance(GetTypeByLastPartOfTypeName(typeName) ?? throw NoSuchClass(typeName))!;

    /// <summary>Every concrete class that is a <typeparamref name="T"/>.</summary>
    public static List<Type> GetAllClassTypeOfParent<T>() =>
        [.. AllTypes.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))];

    public static List<T> CreateObjectsOfClassesList<T>(IEnumerable<Type> types) =>
        [.. types.Select(type => (T)Activator.CreateInstance(type)!)];

    /// <summary>Sets a public property of a singleton's "Instance".</summary>
    public static void SetPropertyOfInstance(string classFullName, string propertyName, object? value)
    {
        var instance = RequireType(classFullName).GetProperty("Instance", AnyStatic)?.GetValue(null)
            ?? throw new MissingMemberException(classFullName, "Instance");
        var property = instance.GetType().GetProperty(propertyName)
            ?? throw new MissingMemberException(classFullName, propertyName);
        property.SetValue(instance, value);
    }

    /// <summary>Calls a static method of the class or of one of its bases, public or not.</summary>
    public static object? CallStaticMethod(string classFullName, string methodName, params object?[]? parameters)
    {
        const BindingFlags Call = BindingFlags.InvokeMethod | BindingFlags.OptionalParamBinding
            | BindingFlags.DoNotWrapExceptions;
        return RequireType(classFullName).InvokeMember(methodName, AnyStatic | Call, null, null, parameters, Invariant);
    }

    public static Type? GetTypeOfList(Type listType) => TypeArgument(listType, typeof(IList<>), 0);

    public static Type? GetKeyTypeOfDict(Type dictType) => TypeArgument(dictType, typeof(IDictionary<,>), 0);

    public static Type? GetValueTypeOfDict(Type dictType) => TypeArgument(dictType, typeof(IDictionary<,>), 1);

    /// <summary>Whether the type is a generic list, of that item type when one is given.</summary>
    public static bool IsGenericList(Type type, Type? itemType = null) => Fits(GetTypeOfList(type), itemType);

    /// <summary>Whether the type is a generic map, of the key and value types that are given.</summary>
    public static bool IsGenericDict(Type type, Type? keyType = null, Type? valueType = null) =>
        Fits(GetKeyTypeOfDict(type), keyType) && Fits(GetValueTypeOfDict(type), valueType);

    private static bool Fits(Type? actual, Type? wanted) => actual is not null && (wanted is null || wanted == actual);

    private static Type? TypeArgument(Type type, Type genericInterface, int index) =>
        type.GetInterfaces().Append(type)
            .Any(it => it.IsGenericType && it.GetGenericTypeDefinition() == genericInterface)
            ? type.GetGenericArguments().ElementAtOrDefault(index)
            : null;

    private static Type RequireType(string fullName) => GetTypeByFullName(fullName) ?? throw NoSuchClass(fullName);

    private static ArgumentException NoSuchClass(string name) => new($"There is no class \"{name}\".");
}
