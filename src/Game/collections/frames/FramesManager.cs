namespace Vexmoor.Game;

/// <summary>
/// Loads the frames' progress, keeps its file, and shows the frame in use on the profile and the main screen. The file is
/// matched to the frames by id: an entry whose frame is gone is left alone, and a frame without one gets one.
/// </summary>
public sealed class FramesManager : SceneSingleton<FramesManager>
{
    public const string FileName = "frame_data";
    public const string Folder = "frame_data";

    private const float GridDelay = 0.1f;

    public required Inventory Grid { get; init; }

    /// <summary>The large frame on the Frames tab, with the player's picture and name in it.</summary>
    public required Sprite ProfileFrame { get; init; }

    public required Sprite ProfileImage { get; init; }

    public required Label UserName { get; init; }

    public FrameDetails Frame_Details { get; private set; } = new();

    private static List<Frame> Table => GameConfig.Instance.default_data.frames.frame;

    public void LoadData()
    {
        if (!Prefs.IsSet(Playerprefs.FramesSet)) SaveDefaultData();

        // A file that went missing or was damaged since is rebuilt from the table and the owned frames.
        if (FileHandler.ReadFromJSON<FrameDetails>(FileName, Folder) is not { framesdata: not null } stored) SaveDefaultData();
        else Frame_Details = stored;

        AddMissingEntries();
        foreach (var frame in Grid.framesList)
        {
            if (Entry(frame.FrameId) is { } entry)
            {
                (frame.Score, frame.TargetValue, frame.frameType) = (entry.score, entry.targeScore, (FrameTypes)entry.frameTypes);
            }

            frame.isLock = !FrameData.IsFrameOwn(frame.FrameId);
            if (!frame.isLock) frame.Score = frame.TargetValue;
        }

        FinalFrameDisplay.Instance.OnLevelComplete();
    }

    public void SaveData()
    {
        FileHandler.SaveToJSON(Frame_Details, FileName, Folder);
        Prefs.SetFlag(Playerprefs.FramesSet, true);
    }

    public void SaveDefaultData()
    {
        Frame_Details = new FrameDetails { framesdata = [.. Table.Select(NewEntry)] };
        SaveData();
    }

    /// <summary>The file's entry of a frame.</summary>
    public frames_data? Entry(string frameID) => Frame_Details.framesdata.Find(entry => entry.frameID == frameID);

    public ProfileFrameDetails? Find(string frameID) => Grid.framesList.Find(frame => frame.FrameId == frameID);

    /// <summary>Shows the frame in use on the profile, the main screen and the grid.</summary>
    public void SetUserFrame()
    {
        var picture = Find(FrameData.SelectedFrame())?.frameSprite ?? Find(Frames_Data.FirstFrame)?.frameSprite;
        ProfileFrame.Picture = picture;
        if (UserProfile_Manager.Existing is { } profile)
        {
            profile.ProfileFrame.Picture = picture;
            if (profile.UserProfileFrame is { } onMainScreen) onMainScreen.Picture = picture;
        }

        Grid.ShowInUse(FrameData.SelectedFrame());
    }

    /// <summary>Shows a frame in the preview and in the panel beside it.</summary>
    public void ButtonOnclickEventsChanger(string FrameId)
    {
        if (Find(FrameId) is not { } frame) return;

        ProfileFrame.Picture = frame.frameSprite;
        var panel = FinalFrameDisplay.Instance;
        if (FrameId == FrameData.SelectedFrame()) panel.ChangeUseButtonState(false);
        else if (frame.IsReached) panel.ChangeUseButtonState(true);
        else panel.DisplayFrameDetails(frame);
    }

    protected override void OnStart()
    {
        LoadData();
        Grid.CallAfter(GridDelay, Grid.GenerateContentFrameObjects);
        SetUserFrame();
        UserName.Text = Data.GetUserName();
    }

    /// <summary>Frames that a later table added.</summary>
    private void AddMissingEntries()
    {
        var missing = Table.Where(frame => Entry(frame.frameID) is null).ToList();
        if (missing.Count == 0) return;

        Frame_Details.framesdata.AddRange(missing.Select(NewEntry));
        SaveData();
    }

    private static frames_data NewEntry(Frame frame) => new()
    {
        frameID = frame.frameID,
        frameTypes = frame.frameType,
        targeScore = frame.targetScore,
        score = FrameData.IsFrameOwn(frame.frameID) ? frame.targetScore : 0,
    };
}
