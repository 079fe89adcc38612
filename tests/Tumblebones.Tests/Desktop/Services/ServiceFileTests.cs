/*
 * Tests the files that services keep in the data folder: analytics lines, pending notifications
 * and the device identifier. Each test gets its own temporary folder and a clock that stands
 * still, and faults arrive as text in _complaints.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tumblebones.Desktop.Services;

namespace Tumblebones.Tests.Desktop.Services;

public sealed class ServiceFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly List<string> _complaints = [];

    private DataFolder Data => new(_folder.Root);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Analytics_writes_one_typed_object_a_line()
    {
        var analytics = new AnalyticsFile(Data, _clock, _complaints.Add);

        // A line break in a value must not split the entry, and NaN, which JSON numbers cannot
        // express, is written as text.
        analytics.LogEvent("spend", [new("item", "two\nlines"), new("count", 500), new("price", 1.5), new("odd", double.NaN)]);
        analytics.SetUserProperty("day", "3");

        // The fake clock starts at this moment and is not moved.
        const string Time = "\"time\":\"2000-01-01T00:00:00+00:00\"";
        Assert.Equal(
            [
                $$"""{"event":"spend","parameters":{"item":"two\nlines","count":500,"price":1.5,"odd":"NaN"},{{Time}}}""",
                $$"""{"user_property":"day","value":"3",{{Time}}}""",
            ],
            File.ReadAllLines(_folder.PathOf(AnalyticsFile.FileName)));
    }

    [Fact]
    public void A_full_analytics_file_replaces_the_previous_one()
    {
        File.WriteAllText(_folder.PathOf(AnalyticsFile.PreviousFileName), "older");
        // One byte short of the limit, so the next entry does not fit: this file becomes the
        // previous one, "older" is lost and the entry starts a new file.
        File.WriteAllBytes(_folder.PathOf(AnalyticsFile.FileName), new byte[AnalyticsFile.MaxBytes - 1]);

        new AnalyticsFile(Data, _clock, _complaints.Add).LogEvent("next", []);

        Assert.Contains("next", Assert.Single(File.ReadAllLines(_folder.PathOf(AnalyticsFile.FileName))));
        Assert.Equal(AnalyticsFile.MaxBytes - 1, new FileInfo(_folder.PathOf(AnalyticsFile.PreviousFileName)).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        // A directory under the file's name makes each write fail.
        Directory.CreateDirectory(_folder.PathOf(AnalyticsFile.FileName));
        var analytics = new AnalyticsFile(Data, _clock, _complaints.Add);

        analytics.LogEvent("first", []);
        analytics.LogEvent("second", []);

        // Two failed writes leave one complaint, so a lasting fault is not repeated for each
        // event.
        Assert.Contains(AnalyticsFile.FileName, Assert.Single(_complaints));
    }

    [Fact]
    public void Only_the_pending_notifications_are_kept()
    {
        var notifications = new NotificationFile(Data, _clock, _complaints.Add);
        notifications.Schedule(new(TimeSpan.FromDays(1), "Stale", "", "#0099FF"));
        notifications.CancelAll();
        notifications.Schedule(new(TimeSpan.FromDays(2), "Fresh", "", "#0099FF"));

        JsonNode? kept =
            Assert.Single(JsonNode.Parse(File.ReadAllText(_folder.PathOf(NotificationFile.FileName)))?.AsArray() ?? []);

        // The delay given to Schedule is stored as a point in time, here two days after the clock.
        Assert.Equal(("Fresh", _clock.GetUtcNow().AddDays(2)), ((string?)kept?["title"], (DateTimeOffset?)kept?["due"]));
    }

    [Fact]
    public void The_device_identifier_is_made_once_and_again_only_after_damage()
    {
        string first = DeviceIdentifier.Load(Data, _complaints.Add);
        Assert.Equal(first, DeviceIdentifier.Load(Data, _complaints.Add));
        Assert.Empty(_complaints);

        // Text of the wrong form is replaced with a new identifier, which is saved: the load after
        // that returns it again with no further complaint.
        File.WriteAllText(_folder.PathOf(DeviceIdentifier.FileName), "../rubbish");
        string second = DeviceIdentifier.Load(Data, _complaints.Add);

        Assert.NotEqual(first, second);
        Assert.Equal(second, DeviceIdentifier.Load(Data, _complaints.Add));
        Assert.Single(_complaints);
    }
}
