namespace Vexmoor.Platform.Services;

/// <summary>Why a request failed, told apart as far as the player can do something about it.</summary>
public enum RequestFailure
{
    /// <summary>It runs, or it succeeded.</summary>
    None,

    /// <summary>The device had no network when it began.</summary>
    Offline,

    /// <summary>Nothing came back: no server listened, the line broke, or the time ran out.</summary>
    NoReply,

    /// <summary>The other end answered, but not with what was asked: an error status, or a reply that cannot be used.</summary>
    Refused,

    /// <summary>The game gave up on it.</summary>
    Aborted,
}
