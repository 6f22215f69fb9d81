namespace Vexmoor.Platform.Tests;

/// <summary>The duties in docs/server.md, on which the tests of syncing and signing in rely.</summary>
public sealed class LoopbackServerTests : ServedTest
{
    private const string Email = "ann@example.com";

    [Theory]
    [InlineData(29, 9, false)]
    [InlineData(30, 1, false)]
    [InlineData(30, 2, true)]
    [InlineData(31, 1, true)]
    public void A_save_never_replaces_a_further_advanced_record(int level, int area, bool replaces)
    {
        var (first, second) = (Record(30, 2, mark: 1), Record(level, area, mark: 2));
        var uniqueId = LoopbackServer.UniqueIdOf("pc");
        var echo = $$$"""{"status":"Success","data":{"uniqueId":"{{{uniqueId}}}","gameData":{{{first}}}}}""";

        Assert.Equal(Server.Encrypt(echo), Post(LoopbackServer.LoginPath, AsGuest(first)));
        Assert.Equal(Server.Encrypt(echo), Post(LoopbackServer.LoginPath, AsGuest(second)));
        Post(LoopbackServer.SavePath, AsGuest(second));

        Assert.Equal(replaces ? second : first, Server.RecordOf("pc"));
    }

    [Fact]
    public void An_address_logs_in_only_from_the_device_that_passed_its_code_check()
    {
        Post(LoopbackServer.SignInPath, new WebForm { { "email", Email }, { "deviceId", "pc" } });
        var code = Server.LastCode!;

        Assert.False(Verifies("000000", "pc") || Verifies(code, "laptop") || LogsIn("pc"));
        Assert.True(Verifies(code, "pc") && LogsIn("pc"));
        Assert.False(LogsIn("laptop") || Verifies(code, "pc"));
    }

    private static string Record(int level, int area, int mark) =>
        $$$"""{"n":{{{mark}}},"current_data":{"current_level_index":{{{level}}},"current_area_unlocked_index":{{{area}}}}}""";

    private static WebForm AsGuest(string record) =>
        new() { { "deviceId", "pc" }, { "loginType", "guest" }, { "gameData", record } };

    private bool Verifies(string code, string device) =>
        Succeeds(LoopbackServer.VerifyCodePath, new WebForm { { "OTP", code }, { "email", Email }, { "deviceId", device } });

    private bool LogsIn(string device) =>
        Succeeds(LoopbackServer.LoginPath, new WebForm { { "deviceId", device }, { "email", Email }, { "loginType", "email" } });

    private bool Succeeds(string path, WebForm form) => Post(path, form) != Server.Encrypt("""{"status":"Failure"}""");

    private string Post(string path, WebForm form) => Host.Finish(Web.Post(Server.Address + path, form)).Result!.Text;
}
