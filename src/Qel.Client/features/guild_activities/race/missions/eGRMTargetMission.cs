namespace Qel;

/// <summary>Which kind of mission a mission of missions names.</summary>
public enum eGRMTargetMission
{
    None = 0,
    NormalMission = 1,
    GuildMission = 2,
    GuildShareMission = 3,
}
