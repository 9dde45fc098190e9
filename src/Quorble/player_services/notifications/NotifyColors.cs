/// <summary>Colours as the notification plug-in reads them.</summary>
public static class NotifyColors
{
    /// <summary>#RRGGBB.</summary>
    public static string Rgb(Color color) => Hex(color.R, color.G, color.B);

    /// <summary>#AARRGGBB: alpha comes first.</summary>
    public static string Argb(Color color) => Hex(color.A, color.R, color.G, color.B);

    private static string Hex(params float[] channels) =>
        "#" + Convert.ToHexString([.. channels.Select(channel => (byte)MathF.Round(Maths.Clamp01(channel) * 255))]);
}
