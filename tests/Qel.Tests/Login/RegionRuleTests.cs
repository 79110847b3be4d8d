/*
 * Checks rules that depend on the server's region or kind: phone numbers, the letters of names,
 * and whether events are reported. Each test first puts a ProjectSettingData with the server in
 * place through Use, because the helpers take no server and must find it in the settings. The
 * event test reads its result from the journal file.
 */
using static Qel.ProjectSetting;

namespace Qel.Tests;

public sealed class RegionRuleTests : SettingsTest
{
    [Theory]
    [InlineData(EServer.LIVE, "010", "1234-5678", "01012345678")]
    [InlineData(EServer.LIVE, "010", "123456", null)]
    [InlineData(EServer.Taiwan_LIVE, "Taiwan +886", "0912345678", "886912345678")]
    [InlineData(EServer.Taiwan_LIVE, "81", "912345678", null)]
    [InlineData(EServer.SouthEastAsia_QA, "62", "1234567890123", "621234567890123")]
    [InlineData(EServer.SouthEastAsia_QA, "856", "1234567890123", null)]
    [InlineData(EServer.Japan_LIVE, "81", "123456789", null)]
    public void A_phone_number_must_fit_its_region(EServer server, string first, string second, string? expected)
    {
        Use(new ProjectSettingData { Server = server });
        // A refusal is folded into null, so one expected value covers both outcomes. An accepted
        // number is joined from both parts: the hyphen goes from "1234-5678", and "Taiwan +886"
        // with "0912345678" gives 886 and then the number without its leading zero.
        Assert.Equal(expected, PreemptCharHelper.IsAllowPhone(first, second, out var number) ? number : null);
    }

    /// <summary>Thai writes most vowels and every tone as marks on a letter, which stack; a mark alone is no letter.</summary>
    [Theory]
    [InlineData(EServer.SouthEastAsia_QA, "สวัสดี", true)]
    [InlineData(EServer.SouthEastAsia_QA, "ที่นี่", true)]
    [InlineData(EServer.SouthEastAsia_QA, "Kan99", true)]
    [InlineData(EServer.SouthEastAsia_QA, "\u0E35abc", false)]
    [InlineData(EServer.SouthEastAsia_QA, "ab-\u0E35", false)]
    [InlineData(EServer.SouthEastAsia_QA, "ab\u0301", false)]
    [InlineData(EServer.SouthEastAsia_QA, "すし", false)]
    [InlineData(EServer.SouthEastAsia_QA, "Kan\u0E35", false)]
    [InlineData(EServer.SouthEastAsia_QA, "\u4E2D\u0E48", false)]
    [InlineData(EServer.SouthEastAsia_QA, "\u0E01\u200D\u0E35", false)]
    [InlineData(EServer.Russia_LIVE, "Jose\u034F", false)]
    [InlineData(EServer.Russia_LIVE, "Jose\uFE0F", false)]
    [InlineData(EServer.LIVE, "전사12", true)]
    [InlineData(EServer.LIVE, "สวัสดี", false)]
    [InlineData(EServer.Russia_LIVE, "Jose\u0301", true)]
    [InlineData(EServer.Russia_LIVE, "Jo se", false)]
    public void A_name_must_be_written_in_its_regions_letters(EServer server, string name, bool allowed)
    {
        // A mark counts only on a letter that it belongs to. A Thai vowel sign is refused at the
        // start, after a hyphen, on a Latin letter and after a joiner, and the acute accent passes
        // on a Latin letter in Russia but not in SouthEastAsia.
        Use(new ProjectSettingData { Server = server });
        Assert.Equal(allowed, StringHelper.IsNameCheck(name));
    }

    [Theory]
    [InlineData(EServer.LIVE, true)]
    [InlineData(EServer.QA, false)]
    public void Only_live_servers_report_events(EServer server, bool reports)
    {
        Use(new ProjectSettingData { Server = server });
        // Emptied first, so that notes left from an earlier run or case cannot satisfy the checks
        // below.
        File.WriteAllText(ServiceJournal.FilePath, "");
        TarselSDKManager.AnalyticsParameterClear();
        TarselSDKManager.AnalyticsParameterAdd("map", "old");
        // The same key again replaces the value, so the quest's line must hold map=new and not
        // "old".
        TarselSDKManager.AnalyticsParameterAdd("map", "new");
        TarselSDKManager.AnalyticsLogEventQuest("questAccept", "1_2");
        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_SIGN_UP);
        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_LEVEL_UP, "5");

        var journal = File.ReadAllText(ServiceJournal.FilePath);
        Assert.Equal(reports, journal.Contains("questAccept map=new questName=1_2"));
        Assert.Equal(reports, journal.Contains("af_complete_registration"));
        // A level-up is kept out of the journal on a live server too, unlike the sign-up.
        Assert.DoesNotContain("af_level_achieved", journal);
    }
}
