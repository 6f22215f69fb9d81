/*
 * Checks web requests and the remote settings built on them against a loopback server whose
 * Conduct decides how it answers. A request is started by Web.Get or Web.Post and moves on as the
 * host runs frames; Host.Finish runs them until it ends, while other tests step them by hand to
 * see when it ends. Conduct has to be set before the request it should affect.
 */
namespace Vexmoor.Platform.Tests;

public sealed class WebTests : ServedTest
{
    private const int FileSize = 100_000;

    /// <summary>
    /// Each read publishes the file again, so asking for the address is also what makes it
    /// available.
    /// </summary>
    private string FileAddress => Server.Publish("/file", new byte[FileSize]);

    [Fact]
    public void A_form_arrives_encoded_in_order_under_the_given_content_type()
    {
        // The value holds "&", "=", "+", "%20" and a letter beyond ASCII, which would split or
        // change the form if sent unencoded; the padding makes the body large as well.
        var record = $$"""{"name":"Å+b&c=d %20","padding":"{{new string('x', 200_000)}}"}""";
        var form = new WebForm { { "uniqueId", "a b" }, { "gameData", record } };

        var request = Host.Finish(Web.Post(Server.Address + LoopbackServer.AnalyticsPath, form, contentType: "application/json"));

        var received = Assert.Single(Server.Requests);
        Assert.Equal("application/json", received.ContentType);
        Assert.Equal([("uniqueId", "a b"), ("gameData", record)], received.Form);
        // The reply is handed over as it was sent, still encrypted.
        Assert.Equal(Server.Encrypt("""{"status":"Success"}"""), request.Result?.Text);
    }

    /// <summary>
    /// At 60 frames a second, a delay of 8 seconds takes 480 frames, and an endless one is cut off
    /// by the time-out of 9 seconds after 540.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(8, 8 * 60, null)]
    [InlineData(double.PositiveInfinity, 9 * 60, "Request timeout")]
    public void A_request_takes_the_servers_delay_or_its_time_out_in_real_time(double delay, int frames, string? error)
    {
        Server.Conduct = Conduct.Slow(delay);
        // Game time stands still, so a delay or time-out counted in it would not pass.
        Time.Scale = 0;
        var start = Time.FrameCount;

        var request = Host.Finish(Web.Get(FileAddress, timeout: 9));

        Assert.InRange(Time.FrameCount - start, frames, frames + 1);
        Assert.Equal(error, request.Error);
        Assert.Equal(error is null ? RequestFailure.None : RequestFailure.NoReply, request.Failure);
        Assert.Equal(error is null ? FileSize : null, request.Result?.Bytes.Length);
    }

    [Theory]
    [InlineData("no address", RequestFailure.Refused)]
    [InlineData("local file", RequestFailure.Refused)]
    [InlineData("offline", RequestFailure.Offline)]
    [InlineData("nobody listens", RequestFailure.NoReply)]
    [InlineData("error status", RequestFailure.Refused)]
    [InlineData("cut off", RequestFailure.NoReply)]
    [InlineData("too large", RequestFailure.Refused)]
    public void A_request_that_cannot_succeed_fails_on_the_next_frame(string trouble, RequestFailure failure)
    {
        Host.IsOnline = trouble != "offline";
        Server.Conduct = trouble switch { "error status" => Conduct.Failing, "cut off" => Conduct.CutOff, _ => Conduct.Prompt };
        var address = trouble switch
        {
            "no address" => Web.Combine("", "/file"),
            "local file" => new Uri(typeof(Web).Assembly.Location).AbsoluteUri,
            "nobody listens" => "http://127.0.0.1:1/file",
            _ => FileAddress,
        };

        // One byte less than the file, 99,999 against 100,000, is enough to refuse it.
        var request = Web.Get(address, sizeCap: trouble == "too large" ? FileSize - 1 : FileSize);
        // Even a failure known at once waits for a frame, which gives the caller time to attach
        // its handlers.
        Assert.False(request.IsDone);
        Host.RunFrames(1);

        Assert.NotNull(request.Error);
        Assert.Equal(failure, request.Failure);
        Assert.Null(request.Result);
    }

    [Fact]
    public void A_stalled_download_shows_its_progress_and_an_abort_releases_its_routine()
    {
        Server.Conduct = Conduct.Stalling;
        var request = Web.Get(FileAddress);
        var endings = 0;
        request.Then(_ => endings++);
        Host.Run(1);
        // No frames run during this wait, so the progress must move without them; the wait is in
        // real time and gives up after ten seconds.
        Assert.True(SpinWait.SpinUntil(() => request.Progress == 0.5f, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, endings);

        request.Abort();
        Host.Run(1);

        Assert.Equal((1, "Request aborted", RequestFailure.Aborted), (endings, request.Error, request.Failure));
    }

    [Fact]
    public void Remote_values_cover_the_defaults_once_activated_and_outlast_a_bad_fetch()
    {
        var config = RemoteConfig.Client;
        var address = Server.Address + LoopbackServer.ConfigPath;
        config.SetDefaults(new Dictionary<string, string> { ["coins"] = "5", ["lives"] = "3", ["theme"] = "False" });
        // An empty address counts as nothing to fetch and not as an error.
        Assert.Null(Host.Finish(config.Fetch("")).Error);

        Server.Conduct = Conduct.Answering("""{"coins":7,"lives":null,"theme":true,"table":{"a":1},"quoted":"{\"a\":1}"}""");
        Host.Finish(config.Fetch(address));
        // Fetched values wait for Activate; until then the defaults answer.
        Assert.Equal(("5", false), (config.GetText("coins"), RemoteConfig.ReadBool(config.GetText("theme"))));

        // Unreadable text, JSON that is no object and an error status must each leave the good
        // values fetched before them waiting.
        foreach (var bad in (Conduct[])[Conduct.Garbled, Conduct.Answering("[]"), Conduct.Failing])
        {
            Server.Conduct = bad;
            Assert.NotNull(Host.Finish(config.Fetch(address)).Error);
        }

        config.Activate();
        string[] keys = ["coins", "lives", "table", "quoted", "absent"];
        // A null falls back to the default "3", an object gives its JSON text, and a key known to
        // neither side gives null.
        Assert.Equal(["7", "3", """{"a":1}""", """{"a":1}""", null], keys.Select(config.GetText));
        Assert.Equal([true, null], ((string[])["theme", "table"]).Select(key => RemoteConfig.ReadBool(config.GetText(key))));
    }
}
