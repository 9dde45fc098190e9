/*
 * Calls a method by name on the components it is given and reports whether one of them had a
 * fitting method. For each component, Find supplies the candidates of its class, from the cache or
 * through Search, and Choose picks one by the argument. Exceptions are logged, so the remaining
 * components still get their call.
 */
using System.Reflection;

namespace Quorble.Engine;

/// <summary>Finds and calls the methods of components by name. Each look-up is made once.</summary>
internal static class NamedCalls
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by runtime class; an empty array is kept too, so a class without the method is not
    /// searched again.
    /// </summary>
    private static readonly Dictionary<(Type, string), Receiver[]> s_receivers = [];

    public static bool Call(Component[] components, string name, bool hasArgument, object? argument)
    {
        var received = false;
        foreach (var component in components)
        {
            // Tested at each turn, since a method called earlier in the loop may have destroyed
            // this component.
            if (component.IsDestroyed
                || Choose(Find(component.GetType(), name), hasArgument, argument) is not { } receiver)
                continue;
            // Set before the call, so a method that throws still counts as received.
            received = true;
            try
            {
                _ = receiver.Parameter is null
                    ? receiver.Invoker.Invoke(component)
                    : receiver.Invoker.Invoke(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return received;
    }

    private static Receiver? Choose(Receiver[] receivers, bool hasArgument, object? argument)
    {
        Receiver? parameterless = null;
        foreach (var receiver in receivers)
        {
            // Candidates come most derived first, so the first fit wins. A null argument fits no
            // value type, not even int?, and falls back to the parameterless method.
            if (receiver.Parameter is not { } parameter)
                parameterless ??= receiver;
            else if (hasArgument && (argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument)))
                return receiver;
        }

        return parameterless;
    }

    private static Receiver[] Find(Type type, string name)
    {
        if (!s_receivers.TryGetValue((type, name), out var receivers))
            s_receivers[(type, name)] = receivers = Search(type, name);
        return receivers;
    }

    // Class by class, most derived first, because reflection hides the private methods of base classes.
    private static Receiver[] Search(Type type, string name)
    {
        List<Receiver> receivers = [];
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMember(name, MemberTypes.Method, OwnMethods).Cast<MethodInfo>())
            {
                // GetMember treats a trailing * as a prefix search; comparing names again makes
                // "On*" match nothing.
                if (method.Name == name && !method.IsGenericMethod && method.GetParameters() is { Length: <= 1 } all)
                    receivers.Add(new Receiver(MethodInvoker.Create(method), all.FirstOrDefault()?.ParameterType));
            }
        }

        return [.. receivers];
    }

    private sealed record Receiver(MethodInvoker Invoker, Type? Parameter);
}
