/*
 * Gives a delegate fresh static state by loading the isolated assemblies a second time. Run copies
 * the delegate and the objects it reaches onto twin types, calls the copy on a new thread, then
 * lets CopyBack return the captured values. The _copies map ties both sides together, so it must
 * stay filled until CopyBack is done.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Quorble.Testing;

/// <summary>
/// Runs a delegate in fresh copies of the project's assemblies, so that it finds all static state as at the start of
/// a process. What the delegate captured is copied in, and captured variables are copied back afterwards. Objects
/// of all other assemblies, this one included, are shared as they are.
/// </summary>
public sealed class IsolatedContext : AssemblyLoadContext
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so that two objects that are equal by value still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private IsolatedContext() : base(isCollectible: true)
    {
    }

    public static void Run(Action action)
    {
        var context = new IsolatedContext();
        var copy = (Action)context.Copy(action)!;
        ExceptionDispatchInfo? failure = null;

        // A thread of its own, because the game sets its thread's culture.
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        // Keeps the stack trace of the thread. After a failure nothing is copied back, so captured
        // variables hold their earlier values.
        failure?.Throw();
        context.CopyBack();

        // The runtime holds on to a context until nothing refers to its types, so the context itself must not.
        context._copies.Clear();
        context.Unload();
    }

    /// <summary>
    /// Null hands the request to the default context, which makes those types identical on both
    /// sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsIsolated(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static bool IsIsolated(AssemblyName name) =>
        name.Name!.StartsWith("Quorble", StringComparison.Ordinal) && name.Name != "Quorble.Testing";

    /// <summary>
    /// A List of an isolated type counts too, though List itself is shared, and so does an array of
    /// one.
    /// </summary>
    private static bool IsIsolated(Type type) =>
        IsIsolated(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsIsolated)
        || type.HasElementType && IsIsolated(type.GetElementType()!);

    /// <summary>
    /// Climbs both hierarchies in step, because reflection does not list a base class's private
    /// fields on the derived type.
    /// </summary>
    private static IEnumerable<(FieldInfo Original, FieldInfo Twin)> FieldPairs(Type? original, Type? twin)
    {
        for (; original is not null && twin is not null; original = original.BaseType, twin = twin.BaseType)
        {
            foreach (var field in original.GetFields(OwnFields))
                yield return (field, twin.GetField(field.Name, OwnFields)!);
        }
    }

    private Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, true)!;

    private object? Copy(object? value)
    {
        // Must come before the next test: an Action is a shared type, yet its method may belong to
        // an isolated one.
        if (value is Delegate function && IsIsolated(function.Method.DeclaringType!))
            return CopyDelegate(function);
        if (value is null || !IsIsolated(value.GetType()))
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = Twin(value.GetType());
        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Copy(items.GetValue(i)), i);
            return array;
        }

        // Registered before its fields are filled, so that a cycle leading back here finds the
        // copy instead of recursing forever.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (original, twin) in FieldPairs(value.GetType(), type))
            twin.SetValue(copy, Copy(original.GetValue(value)));
        return copy;
    }

    private Delegate CopyDelegate(Delegate function)
    {
        var original = function.Method;
        // Both loads read the same assembly file, so tokens match, and they tell overloads apart
        // where names would not.
        var method = Twin(original.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == original.MetadataToken);
        if (original.IsGenericMethod)
            method = method.MakeGenericMethod([.. original.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(function.GetType()), Copy(function.Target));
    }

    private void CopyBack()
    {
        foreach (var (value, copy) in _copies)
        {
            // Only closures are written back; ordinary objects on the caller's side stay as they
            // were.
            if (!value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
                continue;
            foreach (var (original, twin) in FieldPairs(value.GetType(), copy.GetType()))
            {
                var result = twin.GetValue(copy);
                // An int counted from 0 to 3 returns as 3, but an isolated object does not fit the
                // caller's field. For null, the field's declared type decides.
                if (result is not Delegate && !IsIsolated(result?.GetType() ?? original.FieldType))
                    original.SetValue(value, result);
            }
        }
    }
}
