/*
 * Checks which patch file a build asks for and what it makes of the file's content. The name comes
 * from the static settings, while SPatchXml reads the text and holds the outcome in its own
 * properties.
 */
using static Qel.ProjectSetting;
using static Qel.ProjectVersion;

namespace Qel.Tests;

public sealed class ProjectVersionTests : SettingsTest
{
    /// <summary>
    /// QA built and QA connected gives the QA name, but a LIVE build connected to QA keeps the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData(EServer.QA, EServer.QA, "QEL_Google_QA.xml")]
    [InlineData(EServer.LIVE, EServer.QA, "QEL_Google.xml")]
    [InlineData(EServer.Taiwan_QA, EServer.Taiwan_QA, "QEL_Google_TaiwanQA.xml")]
    [InlineData(EServer.Japan_QA, EServer.Japan_MIRROR, "QEL_Google_Japan.xml")]
    [InlineData(EServer.Japan_PLAN, EServer.Japan_PLAN, "QEL_Japan_QA.xml")]
    [InlineData(EServer.Russia_QA, EServer.Russia_QA, "Patch.xml")]
    public void The_patch_files_name_follows_build_and_environment(EServer built, EServer connected, string name)
    {
        Use(new() { Server = built, MaketType = EMaketType.Google });
        // Set after Use, so that nothing Use applies can replace it.
        ConnectServer = connected;
        Assert.Equal(name, GetPatchXmlFileName());
    }

    /// <summary>
    /// One build ahead with the minimum at this build is MinVersion; with the minimum ahead as
    /// well, this build is LowVersion.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Open", EVersionState.CurVersion, EPatchState.Open)]
    [InlineData(1, 0, "open", EVersionState.MinVersion, EPatchState.Patch)]
    [InlineData(1, 1, "Close", EVersionState.LowVersion, EPatchState.Close)]
    [InlineData(-1, -1, "Open", EVersionState.HighVersion, EPatchState.Open)]
    public void A_patch_file_is_compared_with_this_build(
        int ahead,
        int minAhead,
        string state,
        EVersionState version,
        EPatchState service
    )
    {
        var patch = new SPatchXml();
        // The two Patch elements are read as one: the second's BuildVersion replaces the 1, while
        // the state given in the first stays.
        patch.Read(
            $"""
            <Root>
              <Patch><BuildVersion>1</BuildVersion><PatchState>{state}</PatchState></Patch>
              <Patch><BuildVersion>{BUILD_VERSION + ahead}</BuildVersion><BuildVersionMin>{BUILD_VERSION
                + minAhead}</BuildVersionMin></Patch>
            </Root>
            """
        );
        Assert.Equal((true, version, service), (patch.IsLoad, patch.VersionState, patch.PatchState));
    }

    /// <summary>
    /// The cases are an unclosed element, a version that is no number and one too large for 32
    /// bits.
    /// </summary>
    [Theory]
    [InlineData("<Patch><StoreURL>x</StoreURL>")]
    [InlineData("<Patch><StoreURL>x</StoreURL><BuildVersion>soon</BuildVersion></Patch>")]
    [InlineData("<Patch><StoreURL>x</StoreURL><BuildVersion>99999999999</BuildVersion></Patch>")]
    public void A_broken_patch_file_counts_as_not_loaded(string xml)
    {
        var patch = new SPatchXml();
        patch.Read(xml);
        // StoreURL stands before the fault, so an empty one shows that nothing half read is kept.
        Assert.Equal((false, ""), (patch.IsLoad, patch.StoreURL));
    }
}
