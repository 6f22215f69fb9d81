using System.IO.Compression;

namespace Vexmoor.Harness;

// The areas and their tasks.
public sealed partial class TestGame
{
    private const string MadeUpPicture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9"/></svg>""";

    private static readonly string DrawnPackages = Path.Combine(AppContext.BaseDirectory, "content", "packages");

    /// <summary>The later areas that this game gets made up, whose saved progress must match them.</summary>
    private readonly HashSet<int> _madeUpAreas = [];

    /// <summary>
    /// Starts in an area with its first props placed and paid for, and every earlier area finished. An area that the game
    /// lists but whose package is not drawn yet is made up, with one prop.
    /// </summary>
    public TestGame InArea(int number, int placed = 0) => WithSave(save =>
    {
        save.current_data.current_area_unlocked_index = number;
        save.area.area_progress_data =
            [.. Enumerable.Range(1, number).Select(area => ProgressIn(area, area < number ? int.MaxValue : placed))];
    });

    /// <summary>Lists areas up to the last one, and puts every later area on the loopback server, made up.</summary>
    public TestGame WithDownloadedAreas(int lastArea) => ListAreas(lastArea, servesDrawn: false);

    /// <summary>
    /// Starts in an area as <see cref="InArea(int, int)"/> does, with areas listed up to the last one. A later area whose
    /// package the content holds comes as it is drawn, and any other is made up on the loopback server.
    /// </summary>
    public TestGame InDrawnArea(int number, int placed, int lastArea) =>
        InArea(number, placed).ListAreas(lastArea, servesDrawn: true);

    /// <summary>Puts a made-up area on the server, whose one prop is a "statue", for a star unless it is priced otherwise.</summary>
    public void PublishArea(int number, int propCost = 1)
    {
        _madeUpAreas.Add(number);
        UseServer().PublishPackage($"area{number}", MadeUpPackage(number, propCost));
    }

    /// <summary>Opens the task window unless it is open or about to be, and plays on until a task can be bought.</summary>
    public TestGame OpenTasks()
    {
        RunUntil(() => CanClick("Tasks") || CanClick("DoIt"));
        if (!CanClick("DoIt")) Click("Tasks");
        RunUntil(() => CanClick("DoIt") && !StackManager.Instance.IsOpening);
        Run(0.5);
        return this;
    }

    /// <summary>Clicks Do it on a task's card.</summary>
    public TestGame DoTask(int taskNum)
    {
        Click(Shown($"Task{taskNum}").Find("DoIt")!);
        return this;
    }

    /// <summary>Buys the first task on offer, and plays on until its prop stands.</summary>
    public TestGame BuyProp()
    {
        OpenTasks();
        Click(Clickables().Where(button => button.Name == "DoIt").MinBy(button => button.WorldPosition.X)!);
        RunUntil(() => MainScreen.Instance.IsAnimationPlaying);
        RunUntil(() => !MainScreen.Instance.IsAnimationPlaying);
        return this;
    }

    /// <summary>The areas' progress as its own file on the disk holds it, apart from the whole record.</summary>
    public static areas SavedAreas => FileHandler.ReadFromJSON<areas>("area_data", Brelko_StaticData.LocalData)!;

    /// <summary>The number of areas that the game lists.</summary>
    public static int ListedAreas =>
        RecordJson.Read<content_package_data>(File.ReadAllText(Path.Combine(DrawnPackages, "..", "defaults", "content_package_data.json")))
            .bundle_area_data.Count;

    /// <summary>Whether the game ships the drawn package of an area.</summary>
    public static bool IsDrawn(int number) => File.Exists(Path.Combine(DrawnPackages, $"area{number}{Packages.Extension}"));

    private TestGame ListAreas(int lastArea, bool servesDrawn)
    {
        var list = new content_package_data();
        for (var number = 1; number <= lastArea; number++)
        {
            list.bundle_area_data.Add(new content_package { bundle_name = $"area{number}", bundle_version = 1 });
            if (number > content_package_data.ShippedAreas && !(servesDrawn && IsDrawn(number))) PublishArea(number);
        }

        ReplaceContent("defaults/content_package_data.json", RecordJson.Write(list));
        return this;
    }

    /// <summary>
    /// An area that the game lists before its package is drawn is made up, among the game's files and on the server if
    /// there is one, so that play can reach it either way.
    /// </summary>
    private void StandInForMissingAreas()
    {
        var list = RecordJson.Read<content_package_data>(Content.ReadText("defaults/content_package_data.json"));
        for (var number = content_package_data.ShippedAreas + 1; number <= list.bundle_area_data.Count; number++)
        {
            if (IsDrawn(number) || !_madeUpAreas.Add(number)) continue;

            ReplacePackage($"area{number}", MadeUpPackage(number));
            Server?.PublishPackage($"area{number}", MadeUpPackage(number));
        }
    }

    private static (string Path, string Text)[] MadeUpPackage(int number, int propCost = 1) =>
        [($"area{number}.json", RecordJson.Write(MadeUpArea(number, propCost))), ("background.svg", MadeUpPicture)];

    private static Area MadeUpArea(int number, int propCost = 1) => new()
    {
        areaID = number,
        areaName = $"area{number}",
        _animObject = [new AreaObject { ID = "statue", gemAmount = propCost, pieces = [new AreaPiece { picture = "background" }] }],
    };

    private area_data ProgressIn(int number, int placed)
    {
        var isMadeUp = _madeUpAreas.Contains(number) || (number > content_package_data.ShippedAreas && !IsDrawn(number));
        var area = isMadeUp ? MadeUpArea(number) : DrawnArea($"area{number}");
        placed = Math.Min(placed, area._animObject.Count);
        return new area_data
        {
            area_name = area.areaName,
            area_total_objects = area._animObject.Count,
            area_total_placed_objects = placed,
            area_loaded_data =
            [
                .. Enumerable.Range(0, placed).Select(task => new area_loaded_task_data
                {
                    _taskNum = task,
                    isTaskLoaded = true,
                    isTaskCompleted = true,
                    isShownCompleted = true,
                }),
            ],
        };
    }

    /// <summary>The description in a package that the game ships.</summary>
    public static Area DrawnArea(string name)
    {
        using var zip = new ZipArchive(new MemoryStream(File.ReadAllBytes(Path.Combine(DrawnPackages, name + Packages.Extension))));
        using var json = new StreamReader(zip.GetEntry($"{name}.json")!.Open());
        return RecordJson.Read<Area>(json.ReadToEnd());
    }
}
