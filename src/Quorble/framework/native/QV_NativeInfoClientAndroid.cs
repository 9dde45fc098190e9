/// <summary>Android measures the screen in pixels, so the common answers hold.</summary>
public sealed class QV_NativeInfoClientAndroid : QV_NativeInfoClient;
