/// <summary>The answers that hold unless a platform knows better.</summary>
public class QV_NativeInfoClient : IQV_NativeInfoClient
{
    public static IQV_NativeInfoClient Instance { get; } = createInstance();

    public virtual float GetScreenScale() => 1;

    private static QV_NativeInfoClientAndroid createInstance() => new();
}
