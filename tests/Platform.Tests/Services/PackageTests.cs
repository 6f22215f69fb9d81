/*
 * Checks how packages are fetched, unpacked, cached and refused. Most tests publish a zip on the
 * loopback server, load it through Packages, let the host run until the request finishes, and then
 * look at the result, the server's request count and the files left in the profile folder.
 * AssertRefused holds the shared rule for bad input: an error, no result and nothing kept on disk.
 * It therefore suits tests that have not yet loaded a good package.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vexmoor.Platform.Tests;

public sealed class PackageTests : ServedTest
{
    private const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:x="http://www.w3.org/1999/xlink" width="40" height="30">""";

    /// <summary>
    /// Listed afresh at each read, and empty while the folder does not exist, so a test may ask
    /// before anything was saved.
    /// </summary>
    private string[] ProfileFiles => Directory.Exists(Host.ProfileFolder)
        ? [.. Directory.EnumerateFiles(Host.ProfileFolder, "*", SearchOption.AllDirectories)]
        : [];

    [Fact]
    public void A_shipped_package_gives_its_assets_offline()
    {
        // These references point inside the picture itself, by "#g" and "#r", and must be let
        // through, unlike the outside ones refused further down.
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

        // Publishing again under one name changes what the first address serves; a copy already
        // cached as version 1 must not notice.
        Server.PublishPackage("garden", ("a.json", "second"));
        Host.Restart();
        Host.IsOnline = false;
        // Offline, version 1 comes from the copy on disk, while version 2 has no copy and gives
        // null.
        Assert.Equal(("first", null), (Load(version: 1), Load(version: 2)));

        Host.IsOnline = true;
        Assert.Equal("second", Load(version: 2));
        // Neither another package's name nor ".." may clear this one: version 1 still reads
        // "first", although the server now serves "second".
        Packages.ClearCachedVersions("harbour");
        Packages.ClearCachedVersions("..");
        Assert.Equal("first", Load(version: 1));
        // The name with its ending matches the cached package, so the next load has to download
        // and gets "second".
        Packages.ClearCachedVersions("garden.zip");
        Assert.Equal("second", Load(version: 1));

        // Clearing removed versions 1 and 2 and one load brought version 1 back, so a single file
        // is left to damage.
        File.WriteAllText(Assert.Single(ProfileFiles), "damaged");
        Assert.Equal(("second", "second"), (Load(version: 1), Load(version: 1)));
        // Version 1, version 2, version 1 after the clearing and version 1 after the damage make
        // four; the last load came from the renewed copy.
        Assert.Equal(4, Server.Requests.Count);

        Packages.ClearCache();
        Assert.Empty(ProfileFiles);

        string? Load(int version) => Host.Finish(Packages.Load(address, version)).Result?.ReadText("a.json");
    }

    /// <summary>
    /// Each case adds one bad asset to a good area.json: paths that climb out, pictures that refer
    /// outside themselves or declare entities, and files that are no well-formed SVG. In "\75rl" a
    /// CSS escape spells the "u" of "url", so a plain search for "url(" would miss it.
    /// </summary>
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
    [InlineData("a.svg", """<!DOCTYPE svg [<!ENTITY a "aaaaaaaaaa"><!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;">]>""" + Svg + "<title>&b;</title></svg>")]
    [InlineData("a.svg", Svg + "<rect>")]
    [InlineData("a.svg", "\u0089PNG\r\n\u001a\n")]
    public void A_package_with_one_bad_asset_is_refused_whole(string path, string text) =>
        AssertRefused(Server.PublishPackage("garden", ("area.json", "{}"), (path, text)));

    [Fact]
    public void What_is_no_zip_or_unpacks_too_large_is_refused()
    {
        // Each file is under the cap by itself and the two together are over it: a cap of 100
        // would give 51 + 51 = 102. Spaces pack tightly, so the unpacked size is what counts.
        var half = new string(' ', Package.SizeCap / 2 + 1);

        AssertRefused(Server.Publish("/page", "<html>Not found</html>"u8.ToArray()));
        AssertRefused(Server.Publish("/empty", []));
        AssertRefused(Server.PublishPackage("bomb", ("a.json", half), ("b.json", half)));
    }

    [Fact]
    public void A_link_in_a_package_is_only_its_own_text_and_reaches_no_file()
    {
        var zip = Zip.Of(("area.json", "/etc/hostname"));
        // The archive is written back into the zip array when it is disposed, so this block must
        // end before the array is published.
        using (var archive = new ZipArchive(new MemoryStream(zip), ZipArchiveMode.Update))
        {
            archive.GetEntry("area.json")!.ExternalAttributes = UnixSymbolicLink << 16;
        }

        var package = Host.Finish(Packages.Load(Server.Publish("/linked.zip", zip), version: 1)).Result!;

        Assert.Equal("/etc/hostname", package.ReadText("area.json"));
    }

    [Fact]
    public void An_entry_that_unpacks_beyond_its_stated_length_is_read_no_further()
    {
        var honest = Zip.Of(("a.json", new string('{', Package.SizeCap + 1)));
        // The entry holds one byte more than the cap but claims 16, so a check of stated lengths
        // lets it pass and the reading itself must stop at 16.
        var bomb = StateLength(honest, 16);

        var package = Host.Finish(Packages.Load(Server.Publish("/bomb.zip", bomb), version: 1)).Result;
        // The opposite lie: two bytes that claim to be 1000 end too early, and the package is
        // refused.
        var refused = Host.Finish(Packages.Load(Server.Publish("/short.zip", StateLength(Zip.Of(("a.json", "{}")), 1000)), 1));

        Assert.Equal(16, package?.ReadBytes("a.json")?.Length);
        Assert.NotNull(refused.Error);
    }

    [Theory]
    [InlineData("../settings.json")]
    [InlineData("")]
    [InlineData("no-such-package")]
    [InlineData("{server}/..%2F..%2Fdata")]
    [InlineData("{server}/...zip")]
    public void A_name_that_is_no_package_is_refused_unasked(string address)
    {
        // The server's address is known only at run time, so the constant test data carries a
        // placeholder for it.
        AssertRefused(address.Replace("{server}", Server.Address));
        Assert.Empty(Server.Requests);
    }

    private const int UnixSymbolicLink = 0xA1FF;

    /// <summary>Makes a zip of one entry claim another unpacked length, in its local header and its directory alike.</summary>
    private static byte[] StateLength(byte[] zip, int length)
    {
        var bytes = zip.ToArray();
        // The first match is taken, which is enough for a zip of one entry.
        var local = bytes.AsSpan().IndexOf("PK\u0003\u0004"u8);
        var central = bytes.AsSpan().IndexOf("PK\u0001\u0002"u8);
        // The zip format keeps the unpacked length 22 bytes into a local header and 24 bytes into
        // a directory entry, lowest byte first.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(local + 22), length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(central + 24), length);
        return bytes;
    }

    private void AssertRefused(string address)
    {
        var request = Host.Finish(Packages.Load(address, version: 1));

        Assert.NotNull(request.Error);
        Assert.Null(request.Result);
        Assert.Empty(ProfileFiles);
    }
}
