using System.Globalization;

/// <summary>Counts the days between two dates that have been through their short texts.</summary>
public sealed class TestTime : Component, IGuiDrawer
{
    public void OnGui()
    {
        if (Gui.Button("ShowTime"))
            Log.Info(StoredValue.From((DayOf(new DateTime(2015, 8, 22)) - DayOf(new DateTime(2015, 10, 22))).Days));
    }

    private static DateTime DayOf(DateTime date) =>
        DateTime.Parse(date.ToString("d", CultureInfo.CurrentCulture), CultureInfo.CurrentCulture);
}
