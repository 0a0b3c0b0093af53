/*
 * Tests that Clock.Now runs on when the device's clock is set back and follows it when it is set
 * forwards, within one run and across launches that share their settings.
 */
namespace Plodrakin.Platform.Tests;

public sealed class ClockTests
{
    [Fact]
    public void RunsOnWhenTheDeviceIsSetBackAndFollowsItForwards()
    {
        using var host = new HeadlessHost();
        DateTime start = Clock.Now;

        host.Clock.Now -= TimeSpan.FromDays(3);
        host.StepSeconds(2);
        Assert.Equal(2, (Clock.Now - start).TotalSeconds, tolerance: 0.01);

        // Three days back and four forwards leave the device one day ahead of the start, hence 24
        // hours.
        host.Clock.Now += TimeSpan.FromDays(4);
        host.Step();
        Assert.Equal(24, (Clock.Now - start).TotalHours, tolerance: 0.01);
    }

    [Fact]
    public void TimersStillRunBetweenLaunchesAfterTheDeviceWasSetBack()
    {
        HostSettings settings = HeadlessHost.FreshSettings();
        DateTime start = LaunchAfter(TimeSpan.Zero);

        Assert.Equal(0, (LaunchAfter(TimeSpan.FromDays(-3)) - start).TotalHours, tolerance: 0.01);
        // The device is still almost three days behind here, so the five hours count from the
        // clock's own last time.
        Assert.Equal(5, (LaunchAfter(TimeSpan.FromHours(5)) - start).TotalHours, tolerance: 0.01);
        Directory.Delete(settings.DataFolder, recursive: true);

        DateTime LaunchAfter(TimeSpan deviceChange)
        {
            ((ManualClock)settings.Clock).Now += deviceChange;
            using var host = new HeadlessHost(settings: settings);
            return Clock.Now;
        }
    }
}
