namespace Vexmoor.Platform.Tests;

public sealed class PackageTests : ServedTest
{
    private const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:x="http://www.w3.org/1999/xlink" width="40" height="30">""";

    private string[] ProfileFiles => Directory.Exists(Host.ProfileFolder)
        ? [.. Directory.EnumerateFiles(Host.ProfileFolder, "*", SearchOption.AllDirectories)]
        : [];

    [Fact]
    public void A_shipped_package_gives_its_assets_offline()
    {
        var art = $"""{Svg}<linearGradient id="g"/><rect id="r" width="9" height="9" fill="url(#g)"/><use x:href="#r"/></svg>""";
        Host.ReplacePackage("garden", ("area.json", "{}"), ("props/bench.svg", art));
        Host.IsOnline = false;

        var package = Host.Finish(Packages.Load("garden", version: 1)).Result!;

        Assert.Equal("{}", package.ReadText("area.json"));
        Assert.Equal(new Vector2(40, 30), package.LoadPicture("props/bench")?.Size);
        Assert.Null(package.LoadPicture("fountain"));
    }

    [Fact]
    public void A_version_is_downloaded_once_until_its_copy_is_cleared_or_damaged()
    {
        var address = Server.PublishPackage("garden", ("a.json", "first"));
        Assert.Equal("first", Load(version: 1));

        Server.PublishPackage("garden", ("a.json", "second"));
        Host.Restart();
        Host.IsOnline = false;
        Assert.Equal(("first", null), (Load(version: 1), Load(version: 2)));

        Host.IsOnline = true;
        Assert.Equal("second", Load(version: 2));
        Packages.ClearCachedVersions("harbour");
        Packages.ClearCachedVersions("..");
        Assert.Equal("first", Load(version: 1));
        Packages.ClearCachedVersions("garden.zip");
        Assert.Equal("second", Load(version: 1));

        File.WriteAllText(Assert.Single(ProfileFiles), "damaged");
        Assert.Equal(("second", "second"), (Load(version: 1), Load(version: 1)));
        Assert.Equal(4, Server.Requests.Count);

        Packages.ClearCache();
        Assert.Empty(ProfileFiles);

        string? Load(int version) => Host.Finish(Packages.Load(address, version)).Result?.ReadText("a.json");
    }

    [Theory]
    [InlineData("../../../escaped.json", "{}")]
    [InlineData("..\\escaped.json", "{}")]
    [InlineData("/escaped.json", "{}")]
    [InlineData("a.svg", Svg + """<image x:href="file:///secret.png"/></svg>""")]
    [InlineData("a.svg", Svg + """<use href="secret.svg#a"/></svg>""")]
    [InlineData("a.svg", Svg + """<rect style="fill: URL( 'file:///secret.svg#a')"/></svg>""")]
    [InlineData("a.svg", Svg + """<rect style="fill: \75rl(secret.svg#a)"/></svg>""")]
    [InlineData("a.svg", Svg + """<style>@import "secret.css";</style></svg>""")]
    [InlineData("a.svg", """<?xml-stylesheet href="secret.css"?>""" + Svg + "</svg>")]
    [InlineData("a.svg", """<!DOCTYPE svg [<!ENTITY e SYSTEM "file:///secret">]>""" + Svg + "<title>&e;</title></svg>")]
    [InlineData("a.svg", Svg + "<rect>")]
    public void A_package_with_one_bad_asset_is_refused_whole(string path, string text) =>
        AssertRefused(Server.PublishPackage("garden", ("area.json", "{}"), (path, text)));

    [Fact]
    public void What_is_no_zip_or_unpacks_too_large_is_refused()
    {
        var half = new string(' ', Package.SizeCap / 2 + 1);

        AssertRefused(Server.Publish("/page", "<html>Not found</html>"u8.ToArray()));
        AssertRefused(Server.Publish("/empty", []));
        AssertRefused(Server.PublishPackage("bomb", ("a.json", half), ("b.json", half)));
    }

    [Theory]
    [InlineData("../settings.json")]
    [InlineData("")]
    [InlineData("no-such-package")]
    [InlineData("{server}/..%2F..%2Fdata")]
    [InlineData("{server}/...zip")]
    public void A_name_that_is_no_package_is_refused_unasked(string address)
    {
        AssertRefused(address.Replace("{server}", Server.Address));
        Assert.Empty(Server.Requests);
    }

    private void AssertRefused(string address)
    {
        var request = Host.Finish(Packages.Load(address, version: 1));

        Assert.NotNull(request.Error);
        Assert.Null(request.Result);
        Assert.Empty(ProfileFiles);
    }
}
