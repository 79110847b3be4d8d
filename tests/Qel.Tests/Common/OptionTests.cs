/*
 * Checks how COption loads and saves its encrypted option file and what that does to the
 * preferences. The options are static, so ForgetOptions followed by Load plays the part of a
 * restart. LoadFrom writes a file with chosen lines and loads it, for values and versions that the
 * current setters would not write.
 */
using static Qel.COption;

namespace Qel.Tests;

public class OptionTests : LocalFilesTest
{
    private static string OptionPath => PathHelper.CachPath(OPTION_FILENAME);

    [Fact]
    public void ChangesSurviveARestartAndAreApplied()
    {
        // This first Load finds no file and wipes the preferences, so "kept" can only be set after
        // it.
        Load();
        FrameControl = EFrameControl.E_Frame_15;
        ShowOtherUser = EShowOtherUser.E_ShowOtherUserHigh;
        ChatOnSpeechBubble = AlramNotice = false;
        nGuildRewardContentsJoinUsScore = 9;
        CLocalization.LanguageIndex = CLocalization.ELanguage.Thai;
        SetOptionTargetViewChangeValue("EOptionTargetViewTabRanking3", false);
        SetChatMacro(2, "on my way");
        Preferences.SetText("kept", "yes");
        CDevBox.FpsMax = 60;

        // Nothing is saved explicitly before this, so each setter above must have written its own
        // change.
        ForgetOptions();
        Load();

        Assert.False(FistStart || ChatOnSpeechBubble || AlramNotice || OptionTargetViewSecondTabRanking3);
        // 15 is the frame rate chosen above, which an FpsMax of 60 leaves alone; 60 is the number
        // of players shown at E_ShowOtherUserHigh.
        Assert.Equal((15, 60, 9), (Display.TargetFrameRate, VisiblePlayerCountMax, nGuildRewardContentsJoinUsScore));
        Assert.Equal(CLocalization.ELanguage.Thai, CLocalization.LanguageIndex);
        Assert.Equal("on my way", GetChatMacroMsg(2));
        Assert.True(Preferences.Has("kept"));
    }

    [Fact]
    public void AFirstStartWipesThePreferences()
    {
        Preferences.SetText("old", "yes");
        Load();

        Assert.True(FistStart);
        Assert.False(Preferences.Has("old"));
    }

    [Fact]
    public void OldValuesAreBroughtUpToDate()
    {
        // AlramPush is read into AlramNotice, a sleep time of 180 becomes 600, and a search scope
        // of OFF turns the viewport search on. The texture's 1 is read as a number, the shadow's
        // "low" ends as HIGH, and the old potion choice leaves index and percentage at 0.
        LoadFrom(
            $"Version={OPTION_VERSION}\nAlramPush=False\nAlramGameInfo=true\nSleepTime=180\n"
                + "AutoHuntingSearchScope=OFF\nGraphicTexture=1\nGraphicShadow=low\nHpPotionAutoUseSelect=3"
        );

        Assert.Equal((false, true, 600), (AlramNotice, AlramGameInfo, SleepTime));
        Assert.True(AutoHuntingSearchInViewport);
        Assert.Equal((EGraphicOption.MIDDLE, EGraphicOption.HIGH), (GraphicTexture, GraphicShadow));
        Assert.Equal((0u, 0), (HpPotionAutoUseIndex, HpPotionAutoUsePercent));
    }

    [Fact]
    public void AFileOfAnotherVersionIsIgnored()
    {
        // The version decides before any value is taken, so the volume stays at its default of 70
        // instead of 5.
        LoadFrom($"Version={OPTION_VERSION - 1}\nBgmVolume=5");

        Assert.Equal(70, BgmVolume);
    }

    /// <summary>
    /// The second text is valid Base64 but gives three bytes, less than one cipher block. As the
    /// file exists, this is no first start and the preferences are not wiped.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("")]
    public void ADamagedFileGivesTheDefaultsAndKeepsThePreferences(string content)
    {
        Preferences.SetText("kept", "yes");
        StreamHelper.ReplaceFile(OptionPath, content);
        Load();

        Assert.Equal(70, BgmVolume);
        Assert.True(Preferences.Has("kept"));
    }

    private static void LoadFrom(string lines)
    {
        EncryptDecrypt.EncryptStringToFile($"[option]\n{lines}", OptionPath);
        Load();
    }
}
