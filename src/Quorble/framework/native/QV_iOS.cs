/// <summary>The bridge of the iOS build. It needs no operations of its own.</summary>
public static class QV_iOS;
