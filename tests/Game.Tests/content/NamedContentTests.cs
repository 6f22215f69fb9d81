/*
 * Checks names that the compiler cannot: strings in tables and constants that must match a sound,
 * a picture, a package or another table's id. Names come from two sources, the built-in tables and
 * a reflective walk over the game's static members. The walk starts in Reachable, which takes the
 * roots from StaticValues and lets Fields and Members open each value down to a set depth. What is
 * found is compared with the content folder beside the test binaries, where packages are zip files
 * opened by OpenPackage.
 */
using System.Collections;
using System.IO.Compression;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmoor.Game.Tests;

/// <summary>Everything that the game asks for by name is there: sounds, art, packages and the ids that tables share.</summary>
public sealed class NamedContentTests
{
    /// <summary>
    /// Serves twice: its types are the roots of the walk, and Fields opens only objects whose type
    /// belongs to it, apart from collections and tuples.
    /// </summary>
    private static readonly Assembly Game = typeof(MainScreen).Assembly;

    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private static defaults_data Tables => BuiltInTables.Document();

    /// <summary>
    /// Each name becomes its own test case, and a new offer in the table is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> ShippedPackages =>
    [
        .. Tables.rollingOffers.offerList.Select(offer => offer.BundleLink),
        StickStoreEventHandler.PackageName,
        GameAssets.BadgeBundle,
        "gameassetbundle",
    ];

    public static TheoryData<string> ListedAreas => [.. AreaNames];

    private static List<string> AreaNames =>
        [.. BuiltInTables.Read<content_package_data>("content_package_data").bundle_area_data.Select(entry => entry.bundle_name)];

    [Fact]
    public void Every_sound_that_a_bank_or_a_player_names_has_its_file()
    {
        var banks = new[] { ("interface", typeof(InterfaceSound), InterfaceSound.All), ("table", typeof(TableSound), TableSound.All) };
        foreach (var (folder, names, all) in banks)
        {
            // IsLiteral picks the constants. Both sides are sorted, so order is free, but a
            // constant missing from All, or listed there twice, fails.
            var constants = names.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!);
            Assert.Equal(constants.Order(), all.Order());
            Assert.All(all, name => Assert.True(Exists($"sounds/{folder}/{name}.wav"), $"{folder}/{name}"));
        }

        var clips = Reachable<SoundClip>();
        // Assert.All passes on an empty list, so a walk that found nothing would look like success
        // without this line.
        Assert.NotEmpty(clips);
        Assert.All(clips, found => Assert.True(Exists($"sounds/{found.Item.Name}.wav"), $"{found.Where}: {found.Item.Name}"));
    }

    [Fact]
    public void Every_picture_that_the_code_holds_is_an_art_file()
    {
        var pictures = Reachable<Picture>().Where(found => found.Item is SvgPicture).ToList();

        // The threshold fails the test if the walk stops reaching most of the pictures.
        Assert.True(pictures.Count > 100, $"Only {pictures.Count} pictures were found.");
        Assert.All(pictures, found =>
        {
            // The exception is caught so that the message can say which member holds the faulty
            // picture.
            var error = Record.Exception(() => found.Item.Size);
            Assert.True(error is null, $"{found.Where}: {error?.Message}");
        });
    }

    [Fact]
    public void Every_frame_of_the_table_has_its_art() =>
        Assert.All(Tables.frames.frame, frame => Assert.True(Exists($"art/frames/{frame.frameID}.svg"), frame.frameID));

    [Theory]
    [MemberData(nameof(ShippedPackages))]
    public void A_package_that_the_game_names_ships_with_it(string name) =>
        Assert.True(Exists($"packages/{name}{Packages.Extension}"), name);

    [Fact]
    public void The_packages_hold_every_picture_that_the_game_asks_them_for()
    {
        foreach (var offer in Tables.rollingOffers.offerList) AssertPictures(offer.BundleLink, "Icon", "RollingOffer");

        var sticks = Tables.sticks_store.stickStore.Select(stick => stick.stickID).ToList();
        // AssertPictures drops repeated names, so a duplicate id has to be caught here.
        Assert.Equal(sticks.Count, sticks.Distinct().Count());
        // Each id needs two files: nebula asks for nebula.svg and nebulaHigh.svg.
        AssertPictures(StickStoreEventHandler.PackageName, [.. sticks, .. sticks.Select(id => id + "High")]);

        var badges = Enum.GetValues<AchievementType>().Select(BadgesDetails.Of).SelectMany(details => details.BadgeList);
        AssertPictures(GameAssets.BadgeBundle, [.. badges.SelectMany(badge => new[] { badge.BadgeName, badge.DisableBadgeName })]);

        // These entries are text, not SVG, so they are looked up directly.
        using var general = OpenPackage("gameassetbundle");
        Assert.All(["bg1.txt", "bg2.txt"], asset => Assert.NotNull(general.GetEntry(asset)));
    }

    [Theory]
    [MemberData(nameof(ListedAreas))]
    public void A_listed_area_is_a_package_that_holds_every_piece_it_names(string name)
    {
        // An area's id is its place in the table counted from 1, so the first name has index 0 and
        // id 1. Reordering the table therefore breaks areas already drawn.
        var number = AreaNames.IndexOf(name) + 1;
        var area = TestGame.DrawnArea(name);
        Assert.Equal(number, area.areaID);
        Assert.NotEmpty(area._animObject);
        Assert.Equal(area._animObject.Count, area._animObject.Select(prop => prop.ID).Distinct().Count());
        Assert.All(area._animObject, prop => Assert.NotEmpty(prop.pieces));

        var pieces = area.scenery.Concat(area._animObject.SelectMany(prop => prop.pieces)).Select(piece => piece.picture);
        // An empty icon means that the prop has none. Left in, it would be looked up as ".svg".
        var icons = area._animObject.Select(prop => prop.icon).Where(icon => icon != "");
        AssertPictures(name, ["background", .. pieces, .. icons]);
    }

    [Fact]
    public void Every_value_that_a_table_gives_for_a_kind_is_one_the_game_knows()
    {
        var purchases = BuiltInTables.Read<local_purchase_data>("purchase_data");
        // Each list, element and member costs one step of depth. Going from the tables through
        // frames, its frame list and one entry to frameID takes four of the eight.
        var kinds = Fields(Tables, "defaults", depth: 8)
            .Concat(Fields(purchases, "purchase_data", depth: 3))
            .Where(found => found.Item is Enum)
            .ToList();

        // Proves that the walk went deep enough to meet a Powers value, as too small a depth would
        // leave enums unchecked without any failure.
        Assert.Contains(kinds, found => found.Item is Powers);
        // An enum variable can hold a number that has no named member, so a wrong number in a
        // table shows up only here.
        Assert.All(kinds, found => Assert.True(Enum.IsDefined(found.Item.GetType(), found.Item), $"{found.Where} = {found.Item}"));
    }

    [Fact]
    public void The_tables_name_only_tasks_and_products_that_exist()
    {
        var templates = TaskTemplates.Build().dailyTaskLists.Select(task => task.TaskUID).ToHashSet();
        var named = new[] { "daily_task_data", "daily_task_data_dynamic" }
            .SelectMany(table => BuiltInTables.Read<TaskData>(table).taskValues)
            .SelectMany(band => band.taskVariables)
            .Select(task => task.TaskUID);
        // Checked in one direction: a template that no table names is allowed.
        Assert.All(named, id => Assert.Contains(id, templates));

        var products = Tables.coin_store_data.store_products.Select(product => product.product_id)
            .Concat(Tables.rollingOffers.offerList.Select(offer => offer.IAPId))
            .Append(Tables.spinRewardData.IAPKey)
            .ToList();
        // A single empty id would pass the check for duplicates, so it is tested for separately.
        Assert.DoesNotContain("", products);
        Assert.Equal(products.Count, products.Distinct().Count());
    }

    private static bool Exists(string path) => File.Exists(Path.Combine(ContentFolder, path));

    /// <summary>
    /// The caller disposes the archive, which also closes the file stream beneath it.
    /// </summary>
    private static ZipArchive OpenPackage(string name) =>
        new(File.OpenRead(Path.Combine(ContentFolder, "packages", name + Packages.Extension)));

    /// <summary>Each is a plain SVG in the package, as the game's reading of packages requires.</summary>
    private static void AssertPictures(string package, params string[] names)
    {
        using var zip = OpenPackage(package);
        // Several pieces may share one picture, so each name is checked once.
        Assert.All(names.Distinct(), name =>
        {
            var entry = zip.GetEntry(name + ".svg");
            Assert.True(entry is not null, $"{package} has no {name}.svg");
            using var text = new StreamReader(entry.Open());
            Assert.True(SvgPicture.TryParse(text.ReadToEnd(), out _), $"{package}/{name}.svg is not plain SVG");
        });
    }

    /// <summary>What the game's static fields and properties hold, and what those hold in turn, with where it was found.</summary>
    private static List<(T Item, string Where)> Reachable<T>() where T : class =>
    [
        .. Game.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => StaticValues(type).SelectMany(value => Fields(value.Value, $"{type.Name}.{value.Name}", depth: 3)))
            .Where(found => found.Item is T)
            .Select(found => (Item: (T)found.Item, found.Where))
            .DistinctBy(found => found.Item, ReferenceEqualityComparer.Instance),
    ];

    private static IEnumerable<(string Name, object? Value)> StaticValues(Type type)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Takes static readonly fields only. Compiler-generated backing fields are left out
        // because the properties below yield the same values under readable names.
        foreach (var field in type.GetFields(Static).Where(field => field.IsInitOnly && !field.IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            yield return (field.Name, field.GetValue(null));
        }

        foreach (var property in type.GetProperties(Static).Where(IsPlainGetter))
        {
            yield return (property.Name, property.GetValue(null));
        }
    }

    /// <summary>A property that only hands out what it keeps, so that reading it starts nothing.</summary>
    private static bool IsPlainGetter(PropertyInfo property) =>
        property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true && property.GetIndexParameters().Length == 0;

    /// <summary>The value, and the members of the game's own records and of lists and tuples inside it.</summary>
    private static IEnumerable<(object Item, string Where)> Fields(object? value, string where, int depth)
    {
        if (value is null) yield break;

        // The value itself comes before its parts, so a root that is already a picture or a clip
        // is found too.
        yield return (value, where);
        // Depth also ends walks through objects that refer back to each other. Strings stop here
        // because they would otherwise be split into characters.
        if (depth == 0 || value is string or Picture or SoundClip || value.GetType().IsPrimitive) yield break;

        // The order of the cases matters: a dictionary is also enumerable, and the second case
        // would give its key and value pairs instead of its values. Game enums are kept out of
        // Members, which would open their underlying number. Objects of other assemblies that
        // match no case have no parts.
        var parts = value switch
        {
            IDictionary map => map.Values.Cast<object?>().Select((item, i) => (item, $"{where}[{i}]")),
            IEnumerable items => items.Cast<object?>().Select((item, i) => (item, $"{where}[{i}]")),
            ITuple tuple => Enumerable.Range(0, tuple.Length).Select(i => (tuple[i], $"{where}.Item{i + 1}")),
            _ when value.GetType().Assembly == Game && !value.GetType().IsEnum => Members(value, where),
            _ => [],
        };

        foreach (var (item, path) in parts)
        {
            foreach (var found in Fields(item, path, depth - 1)) yield return found;
        }
    }

    /// <summary>
    /// Delegates are skipped, as they hold code and not content. A backing field such as
    /// &lt;Icon&gt;k__BackingField loses its "&lt;" and is cut at "&gt;", so the path reads Icon.
    /// </summary>
    private static IEnumerable<(object? Item, string Where)> Members(object value, string where) =>
        value.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType))
            .Select(field => (field.GetValue(value), $"{where}.{field.Name.Replace("<", "").Split('>')[0]}"));
}
