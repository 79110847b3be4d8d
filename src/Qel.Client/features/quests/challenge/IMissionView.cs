namespace Qel;

/// <summary>A tab that follows the server's missions of some kind.</summary>
internal interface IMissionView
{
    void AddMissionData(List<CNetData.CMissionData> listData);

    void ChangeMissionData(CNetData.CMissionData data);

    void GetRewardMissionData(int index);
}
