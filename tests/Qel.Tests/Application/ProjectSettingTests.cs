/*
 * Checks how the settings file is refused when wrong, how the client falls back from one server to
 * the next, and what follows from the connected environment or the graphics option: region,
 * picture size and default language. Most of this hangs on static state, so a test first sets it
 * through Use or ConnectServer and then asks the static members for the result. SettingsTest puts
 * the earlier settings back after each test.
 */
using static Qel.ProjectSetting;

namespace Qel.Tests;

public sealed class ProjectSettingTests : SettingsTest
{
    /// <summary>
    /// A key that parses, put before the wrong field so that the error is about that field and not
    /// about the key.
    /// </summary>
    private const string Key = "\"UnwrapKey\": \"0123456789abcdef\"";

    [Theory]
    [InlineData("{ \"UnwrapKey\": \"secret\" }", "UnwrapKey")]
    [InlineData($"{{ {Key}, \"FileKey\": \"secret\" }}", "FileKey")]
    [InlineData($"{{ {Key}, \"Server\": \"Mars\" }}", "Server")]
    [InlineData($"{{ {Key}, \"Sever\": \"QA\" }}", "Sever")]
    [InlineData($"{{ {Key}, \"DEBUG\": \"yes\" }}", "DEBUG")]
    [InlineData($"{{ {Key}, \"DownloadUrl_QA\": \"file:///etc\" }}", "DownloadUrl_QA")]
    [InlineData($"{{ {Key}, \"Upload\": {{ \"FtpUser\": 3 }} }}", "Upload.FtpUser")]
    [InlineData("{\n\"UnwrapKey\": secret", "Line 2")]
    public void A_wrong_settings_file_names_the_field_and_not_its_value(string json, string named)
    {
        var message = Assert.Throws<SettingsException>(() => SettingsFile.Parse(json)).Message;
        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void Falling_back_takes_each_stages_addresses_but_keeps_those_the_region_lacks()
    {
        Use(
            new()
            {
                Server = EServer.SouthEastAsia_LIVE,
                ServerAppleAuthUrl = "http://live/apple",
                DownloadUrl_REVIEW = "http://review/",
                DownloadUrl_QA = "http://qa/",
            }
        );

        // The first step takes the REVIEW address, the second the QA one, and the third finds
        // nothing further and leaves QA connected. No Apple address is given for the later stages,
        // so the live one stays.
        Assert.True(NextLiveServer());
        // The leading slash is dropped and the backslash turned, so that the address and the path
        // join with a single slash.
        Assert.Equal("http://review/a/b", DownloadUrlCombine("/a\\b"));
        Assert.True(NextLiveServer());
        Assert.False(NextLiveServer());
        Assert.Equal(
            (EServer.SouthEastAsia_QA, "http://qa/", "http://live/apple"),
            (ConnectServer, DownloadUrl, ServerAppleAuthUrl)
        );
    }

    [Fact]
    public void Each_environment_is_in_one_region()
    {
        // Both arrays share their order: a predicate's position finds its region's name.
        Func<bool>[] regions = [IsKoreaServer, IsTaiwanServer, IsSouthEastAsiaServer, IsRussiaServer, IsJapanServer];
        string[] names = ["", "Taiwan", "SouthEastAsia", "Russia", "Japan"];
        foreach (var server in Enum.GetValues<EServer>())
        {
            ConnectServer = server;
            // Taiwan_QA splits in two and gives Taiwan; QA has no underscore and gives the empty
            // name, which stands for Korea.
            var region = server.ToString().Split('_') is [var name, _] ? name : "";
            // Single throws if no region or more than one claims the server, so overlaps and gaps
            // fail here too.
            Assert.Equal(region, names[Array.IndexOf(regions, regions.Single(holds => holds()))]);
        }
    }

    /// <summary>
    /// At MIDDLE a wide screen keeps the height of 720, so 2340 by 1080 gives 720 × 2340 / 1080 =
    /// 1560 across. A squarer one keeps the width of 1280, so 2048 by 1536 gives 960 down.
    /// </summary>
    [Theory]
    [InlineData(COption.EGraphicOption.MIDDLE, 2340, 1080, 1560, 720)]
    [InlineData(COption.EGraphicOption.MIDDLE, 2048, 1536, 1280, 960)]
    [InlineData(COption.EGraphicOption.MIDDLE, 1920, 1080, 1280, 720)]
    [InlineData(COption.EGraphicOption.LOW, 2560, 1600, 800, 500)]
    public void The_resolution_keeps_the_screens_shape(
        COption.EGraphicOption option,
        float x,
        float y,
        int width,
        int height
    ) => Assert.Equal((width, height), ResolutionFor(option, x / y));

    /// <summary>The window is the player's to size: the picture keeps its shape, and the option only caps it.</summary>
    [Theory]
    [InlineData(COption.EGraphicOption.HIGH, 1280, 720, 1280, 720)]
    [InlineData(COption.EGraphicOption.HIGH, 1920, 1080, 1600, 900)]
    [InlineData(COption.EGraphicOption.HIGH, 2560, 1080, 2133, 900)]
    [InlineData(COption.EGraphicOption.MIDDLE, 1600, 2000, 1280, 1600)]
    [InlineData(COption.EGraphicOption.MIDDLE, 1080, 1920, 1080, 1920)]
    [InlineData(COption.EGraphicOption.LOW, 2560, 1440, 800, 450)]
    [InlineData(COption.EGraphicOption.HIGHEST, 1920, 1200, 1920, 1200)]
    public void The_3D_picture_takes_the_windows_shape_up_to_the_options_size(
        COption.EGraphicOption option,
        int windowWidth,
        int windowHeight,
        int width,
        int height
    ) => Assert.Equal((width, height), Quality.PictureSize(OptionBox(option), windowWidth, windowHeight));

    /// <summary>
    /// The region decides which device languages count: zh_TW falls back to English in South East
    /// Asia, while zh gives traditional Chinese in Japan.
    /// </summary>
    [Theory]
    [InlineData(EServer.SouthEastAsia_QA, "vi", CLocalization.ELanguage.English)]
    [InlineData(EServer.SouthEastAsia_QA, "zh_CN", CLocalization.ELanguage.ChineseS)]
    [InlineData(EServer.SouthEastAsia_QA, "zh_TW", CLocalization.ELanguage.English)]
    [InlineData(EServer.Japan_LIVE, "ko", CLocalization.ELanguage.Korean)]
    [InlineData(EServer.Japan_LIVE, "zh", CLocalization.ELanguage.ChineseT)]
    [InlineData(EServer.Russia_QA, "ru", CLocalization.ELanguage.Korean)]
    public void The_default_language_follows_region_and_device(
        EServer server,
        string device,
        CLocalization.ELanguage expected
    )
    {
        ConnectServer = server;
        Assert.Equal(expected, RegionLanguage.For(device));
    }
}
