/// <summary>Screen facts that each platform answers in its own way.</summary>
public interface IQV_NativeInfoClient
{
    float GetScreenScale();
}
