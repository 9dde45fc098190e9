/// <summary>The bridge of the browser build. It needs no operations of its own.</summary>
public static class QV_WebGL;
