namespace Vexmoor.Game;

public sealed partial class PlayerAnalytics
{
    public const string SuggestedModeKey = "EaseMode";

    private const string RatingKey = "Rating";

    /// <summary>From 0 to 10.</summary>
    public float Rating
    {
        get => Prefs.GetFloat(RatingKey);
        set => Prefs.SetFloat(RatingKey, value);
    }

    /// <summary>The ease mode that the rating suggests, by number. A level is played in its record's mode all the same.</summary>
    public int GetLevelMode(int levelIndex) => SkillRating.SuggestedMode(Rating, levelIndex);

    public void StoreSuggestedMode(int levelIndex) => Prefs.SetInt(SuggestedModeKey, GetLevelMode(levelIndex));

    /// <summary>Once at each level's end, won or lost.</summary>
    /// <param name="movesRatio">Shots used over shots given.</param>
    public void UpdateRatingAndSessionDetails(
        int levelNumber, float movesRatio, session_level_mode levelClass, int powersUsed, bool isCleared)
    {
        Rating = SkillRating.After(Rating, movesRatio, levelClass, powersUsed, isCleared);

        var position = Data.Record.current_data;
        var log = position.current_session_data;
        var entry = log.playedLevelsInCurrentSession.Find(played => played.level_index == levelNumber);
        if (entry is null) entry = new session_level_data { level_index = levelNumber };
        else if (!isCleared) entry.level_retries_counts++;
        entry.level_move_taken_ratio = movesRatio;

        var session = SessionManager.Instance.Session;
        if (log.session_index != session) log = new session_data { session_index = session };
        if (!log.playedLevelsInCurrentSession.Contains(entry)) log.playedLevelsInCurrentSession.Add(entry);
        log.session_ratings = Rating;

        position.current_session_data = sessionDetails = log;
        RecordFiles.Save(log);
    }
}
