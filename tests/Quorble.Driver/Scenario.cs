using System.Globalization;
using Quorble.Device;

namespace Quorble.Testing;

/// <summary>
/// One run of the application from start to quit, with engine, game and test loaded anew: scenarios run side by side
/// and need no reset. An exception in the log fails the scenario, unless the body has taken it.
/// </summary>
public static class Scenario
{
    public static void Run(Action<Driver> body) => Run(new ScenarioOptions(), body);

    public static void Run(TempFolder folder, Action<Driver> body) =>
        Run(new ScenarioOptions { Folder = folder }, body);

    public static void Run(ScenarioOptions options, Action<Driver> body)
    {
        using var ownFolder = options.Folder is null ? new TempFolder() : null;
        var folder = options.Folder ?? ownFolder!;
        IsolatedContext.Run(() =>
        {
            using var held = options.Held ? new Storage(folder.Path).TakeLock() : null;
            var driver = Boot(folder, options);
            try
            {
                body(driver);
            }
            catch (Exception failure) when (driver.HasLoggedExceptions)
            {
                throw new AggregateException([failure, .. driver.TakeExceptions()]);
            }

            driver.Finish();
        });
    }

    /// <summary>Starts the engine and the device in this very process, which can be done only once.</summary>
    public static Driver Boot(TempFolder folder, ScenarioOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(options.Culture);
        if (options.Settings is not null)
            File.WriteAllText(folder["settings.json"], options.Settings);
        var host = new HeadlessHost(folder, options);
        var driver = new Driver(host);
        GameLoop.Start(host);
        Catalog.Register();
        Phone.PowerOn();
        return driver;
    }
}
