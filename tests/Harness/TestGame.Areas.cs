using System.IO.Compression;

namespace Vexmoor.Harness;

// The areas and their tasks.
public sealed partial class TestGame
{
    /// <summary>Starts in an area with its first props placed and paid for, and every earlier area finished.</summary>
    public TestGame InArea(int number, int placed = 0) => WithSave(save =>
    {
        save.current_data.current_area_unlocked_index = number;
        save.area.area_progress_data =
            [.. Enumerable.Range(1, number).Select(area => ProgressIn(area, area < number ? int.MaxValue : placed))];
    });

    /// <summary>
    /// Lists areas beyond those that ship with the game, and puts them on the loopback server: the drawn ones as they are,
    /// and a made-up one for each area that has no package yet.
    /// </summary>
    public TestGame WithDownloadedAreas(int lastArea)
    {
        var list = new content_package_data();
        for (var number = 1; number <= lastArea; number++)
        {
            list.bundle_area_data.Add(new content_package { bundle_name = $"area{number}", bundle_version = 1 });
            if (number > content_package_data.ShippedAreas && !IsDrawn(number)) PublishArea(number);
        }

        ReplaceContent("defaults/content_package_data.json", RecordJson.Write(list));
        return this;
    }

    /// <summary>Puts a made-up area on the server, whose one prop is a "statue" for a star.</summary>
    public void PublishArea(int number)
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9"/></svg>""";
        var area = MadeUpArea(number);
        UseServer().PublishPackage(area.areaName, ($"{area.areaName}.json", RecordJson.Write(area)), ("background.svg", svg));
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

    private static Area MadeUpArea(int number) => new()
    {
        areaID = number,
        areaName = $"area{number}",
        _animObject = [new AreaObject { ID = "statue", gemAmount = 1, pieces = [new AreaPiece { picture = "background" }] }],
    };

    private static area_data ProgressIn(int number, int placed)
    {
        var area = IsDrawn(number) ? DrawnArea($"area{number}") : MadeUpArea(number);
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

    private static bool IsDrawn(int number) => Content.Exists($"packages/area{number}.zip");

    private static Area DrawnArea(string name)
    {
        using var zip = new ZipArchive(new MemoryStream(Content.ReadBytes($"packages/{name}.zip")));
        using var json = new StreamReader(zip.GetEntry($"{name}.json")!.Open());
        return RecordJson.Read<Area>(json.ReadToEnd());
    }
}
