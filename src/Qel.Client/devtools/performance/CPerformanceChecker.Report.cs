using System.Text;

namespace Qel;

// The text of the report.
public sealed partial class CPerformanceChecker
{
    private static SReportData FpsOf(IEnumerable<CSaveData> zones) =>
        SReportData.Total(zones.Select(zone => zone.m_FpsData));

    private static string TimeAndFps(params IReadOnlyCollection<CSaveData> zones) =>
        $"PlayTime = {DevReport.AsMinutes(zones.Sum(zone => Maths.RoundToInt(zone.m_fPlayTime)))}, FPS = {FpsOf(zones)}";

    private static void WriteMap(StringBuilder text, uint id, IReadOnlyCollection<CSaveData> zones)
    {
        var map = CGameTable.MapData.GetValue(id);
        text.AppendLine($"{id}. {map.Name} ({map.SceneName}) : {TimeAndFps(zones)}");
        foreach (CSaveData zone in zones)
        {
            string name = zone.m_strZoneName == "" ? "기타지역" : CGameTable.s_LocalName.GetValue(zone.m_strZoneName);
            text.Append($"\t[{name}] {TimeAndFps(zone)}, ActorCnt = {zone.m_ActorData}, ");
            text.AppendLine($"PlayerCnt = {zone.m_PlayerData}, MonsterCnt = {zone.m_MonsterData}, ");
        }

        text.AppendLine();
    }

    private StringBuilder WriteReport()
    {
        StringBuilder text = DevReport.Begin("Performance Check");
        text.AppendLine(
            $"""
            G.DeviceName : {Platform.GraphicsDevice}
            G.DeviceVersion : {Display.DriverVersion}
            Option.Texture = {COption.GraphicTexture}
            Option.Shadow = {COption.GraphicShadow}
            Option.Resolution = {COption.GraphicResolution}

            Server = {ProjectSetting.ConnectServer}
            MarketType = Desktop
            AssetBundleType = {ProjectSetting.AssetBundleType}

            MyAccountID = {_account.Id} ({_account.Name})
            MyPlayerID = {_player.Id} ({_player.Name})
            PlayLevel = {m_bBeginLevel}~{m_bEndLevel}
            TotalTime = {GetTotalTime()}
            FPS = {FpsOf(m_dicSaveData.Values.SelectMany(map => map.Values))}

            """
        );
        foreach (var (id, zones) in m_dicSaveData)
            WriteMap(text, id, zones.Values);
        if (m_dicBattleSaveData.Count > 0)
            WriteFights(text, m_dicBattleSaveData);
        return text;
    }

    private void WriteFights(StringBuilder text, List<CBattleData> fights)
    {
        text.AppendLine().AppendLine($"[BattleData , {fights.Count}]").AppendLine();
        foreach (var (number, fight) in fights.Index())
        {
            string time = DevReport.AsMinutes(Maths.RoundToInt(fight.m_fDeadTime));
            text.AppendLine($"{number}. {fight._MonsterName} {fight._MonsterIndex} DeadTime = {time}");
            text.AppendLine($"\t Monster {Fighter.Describe(fight.Monster)}");
            text.AppendLine($"\t Player {Fighter.Describe(fight.Player)}");
        }

        text.AppendLine().AppendLine($"[BattleData Total, {fights.Count}]");
        text.AppendLine($"\t Monster Total {Fighter.Describe(fights.ConvertAll(fight => fight.Monster))}");
        text.AppendLine($"\t Player Total {Fighter.Describe(fights.ConvertAll(fight => fight.Player))}");
        text.AppendLine().AppendLine($"[BattleData UseItem, {m_dicBattleUseItem.Count}]");
        foreach (var (item, uses) in m_dicBattleUseItem)
            text.AppendLine($"\t Item {item} Use {uses}");

        var (exp, gold) = (StringHelper.GroupSeparator(m_lTotleExp), StringHelper.GroupSeparator(m_lTotleGold));
        text.AppendLine().AppendLine($"[BattleData Get, TotleExp = {exp} TotleGold = {gold}]");
    }
}
