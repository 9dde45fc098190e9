/*
 * Covers small helpers: the factory that maps type names to instances, the packaged texts and
 * build settings, and path splitting. The first two groups need a scenario because they use shared
 * state; the path cases run without one.
 */
using Tamberlo.Share;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class ServiceUtilityTests
{
    [Fact]
    public void TheFactoryMakesOneInstanceOfARegisteredType() => Scenario.Run(driver =>
    {
        // An interface that was never registered gives null, while one registered with a class
        // that does not implement it throws on request.
        Assert.Null(ImplFactory.GetImpl<IShare>());
        ImplFactory.Register(typeof(IShare).FullName!, typeof(ShareEditor).FullName!);
        ImplFactory.Register(typeof(INativeAlertDialog).FullName!, typeof(ShareEditor).FullName!);
        Assert.Same(Assert.IsType<ShareEditor>(ImplFactory.GetImpl<IShare>()), ImplFactory.GetImpl<IShare>());
        Assert.Throws<InvalidCastException>(ImplFactory.GetImpl<INativeAlertDialog>);
    });

    [Fact]
    public void PackagedTextsAreCompleteAndTheBuildSettingsAreRequired() => Scenario.Run(driver =>
    {
        Assert.All(typeof(LanInfo).GetFields(), text => Assert.NotNull(text.GetValue(LocalizationUtils.LanData)));
        // An unknown language leaves no texts at all instead of the previous ones, so the check of
        // the packaged texts has to come first.
        LocalizationUtils.ChangeLanguage("xx");
        Assert.Null(LocalizationUtils.LanData);

        Resources.Replace("BuildSettings", null);
        var failure = Assert.Throws<InvalidOperationException>(() => BuildSettings.IsDebug);
        Assert.Equal("BuildSettings asset no create.", failure.Message);
    });

    /// <summary>
    /// Either slash can be the last separator. Without one the whole text is the name, and null
    /// gives two empty texts.
    /// </summary>
    [Theory]
    [InlineData(@"a/b\c.txt", "a/b", "c.txt")]
    [InlineData("c.txt", "", "c.txt")]
    [InlineData(null, "", "")]
    public void APathSplitsAtItsLastSeparator(string? path, string folder, string name)
    {
        var settings = new BuildSettings();
        Assert.Equal((folder, name), (settings.SplitFilePath(path), settings.SplitFileName(path)));
    }
}
