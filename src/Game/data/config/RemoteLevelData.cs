using System.Runtime.InteropServices;

namespace Vexmoor.Game;

/// <summary>Layouts that replace built-in levels, in three groups: levels 1 to 5, 6 to 10 and 11 to 15.</summary>
public sealed class RemoteLevelData
{
    public const int GroupCount = 3;

    public List<LevelGroup> LevelGroup = [];

    public bool IsLevelFound() => GetLevelString() is not null;

    /// <summary>The JSON that replaces the current level's record, if there is any.</summary>
    public string? GetLevelString()
    {
        var index = Data.CurrentLevelIndex();
        return LevelGroup.SelectMany(group => group.Data).FirstOrDefault(level => level.LevelIndex == index)?.LevelString;
    }

    internal ref LevelGroup Group(int index) => ref CollectionsMarshal.AsSpan(LevelGroup)[index];
}

public sealed class LevelGroup
{
    public List<RemoteLevel> Data = [];
}

public sealed class RemoteLevel
{
    public int LevelIndex;
    public string LevelString = "";
}
