/*
 * Checks what the game hands to the world outside it: links, mail, shared text and analytics
 * events. Each test calls the static Links or the shared AnalyticsClient, then reads what the
 * headless host recorded in place of a real browser, clipboard or collector. The host is built
 * anew for each test and disposed after it, so records do not carry over.
 */
namespace Vexmoor.Platform.Tests;

public sealed class OutboundTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Showing(() => new Node());

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://example.com/a?b=c", LinkOutcome.Opened)]
    [InlineData("", LinkOutcome.NotSetUp)]
    [InlineData("file:///bin/sh", LinkOutcome.Failed)]
    [InlineData("/bin/sh", LinkOutcome.Failed)]
    [InlineData("calc.exe", LinkOutcome.Failed)]
    [InlineData("javascript:alert(1)", LinkOutcome.Failed)]
    public void Only_web_links_reach_the_system_and_every_attempt_is_announced(string link, LinkOutcome outcome)
    {
        var announced = new List<LinkOutcome>();
        Links.Attempted.Subscribe(announced.Add);

        Links.Open(link);

        Assert.Equal([outcome], announced);
        Assert.Equal(outcome == LinkOutcome.Opened ? [link] : [], _host.LinkOpener.Opened);
    }

    [Fact]
    public void Mail_and_sharing_need_an_address()
    {
        Assert.Equal(LinkOutcome.NotSetUp, Links.Mail("", "Hello"));
        Assert.Equal(LinkOutcome.NotSetUp, Links.Share("Look", "A game", ""));

        Links.Mail("help@example.com", " Id &cc=x");
        Links.Share("Look", "", "https://example.com");

        // The subject is percent-encoded, so "&cc=x" arrives as "%26cc%3Dx" and stays text instead
        // of adding a recipient.
        Assert.Equal(["mailto:help@example.com?subject=%20Id%20%26cc%3Dx&body="], _host.LinkOpener.Opened);
        Assert.Equal(["Look\nhttps://example.com"], _host.LinkOpener.Copied);
    }

    [Fact]
    public void Events_fill_a_capped_log_until_collection_is_switched_off()
    {
        var logs = new DirectoryInfo(Path.Combine(_host.ProfileFolder, "logs"));
        var client = AnalyticsClient.Client;
        // 200 events of 10,000 characters make 2,000,000, over three times the 600,000 bytes
        // allowed below, so the log has to shed old entries.
        for (var i = 0; i < 200; i++) client.LogEvent("Filler", "Text", new string('x', 10_000));

        client.LogEvent("Started", "Level", 26);
        client.IsCollectionEnabled = false;
        client.LogEvent("Dropped");

        Assert.Equal(new AnalyticsEvent("Started", "Level", 26L), _host.AnalyticsEvents[^1]);
        Assert.Contains("""{"Level":26}""", File.ReadAllLines(Path.Combine(logs.FullName, "events.log"))[^1]);
        Assert.InRange(logs.EnumerateFiles().Sum(file => file.Length), 1, 600_000);
    }
}
