namespace Qel;

/// <summary>Where the season stands. Only in <see cref="Progress"/> can anything be bought.</summary>
public enum SeasonPassOpenState
{
    Error,
    Progress,
    Reward,
    Closed,
    End,
}
