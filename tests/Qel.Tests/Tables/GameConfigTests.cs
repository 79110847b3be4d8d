/*
 * Loads the name|value settings and the device block list from files held in memory, then checks
 * the fields or static switch that the load leaves behind.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>The global settings and the device block list.</summary>
public sealed class GameConfigTests : TableTest
{
    [Fact]
    public void Values_are_taken_by_position_and_a_bad_one_counts_as_zero()
    {
        // Each value is its own 1-based position, so an untouched field shows which row it was
        // read from: ForceOpenLevel must hold 99 to 102. The array index is one less, so pairs[6]
        // replaces row 7.
        string[] pairs = [.. Enumerable.Range(1, 122).Select(position => $"name|{position}")];
        pairs[6] = "Potions|1,2";
        pairs[10] = "name|";
        pairs[43] = "name|5,x,6";
        pairs[45] = "name|0.5";
        pairs[118] = "name|soon";
        Files["T"] = TableEncoder.Counted(Records(pairs));
        var config = new CGameTable.CGameConfig();

        Finish(config.Load("T"));

        Assert.Equal([0u, 0u, 0u], config.HP_POTION_AUTO_INDEX);
        // Two numbers for three potion slots void the whole list and log a line, while the empty,
        // "x" and "soon" values log nothing.
        Assert.Equal(["Potions Num 2->3"], Errors);
        Assert.Equal(0u, config.PetSummonItem);
        Assert.Equal([5u, 0u, 6u], config.DissolveResultItemList);
        Assert.Equal(0.5f, config.MonsterReackAniSpeed);
        Assert.Equal([99, 100, 101, 102], config.ForceOpenLevel);
        Assert.False(config.Sponsor_Menu);
        Assert.Equal(DateTime.MinValue, config.SeasonDateEnd);
        Assert.Equal(122, config.Logout_Waitingtime_Second_StandardLevel_Under);
    }

    [Theory]
    [InlineData("GpuInstancing", "Old Card", false)]
    [InlineData("GpuInstancing", "", true)]
    [InlineData("Shadows", "Old Card", true)]
    public void Only_a_listed_device_loses_instancing(string feature, string device, bool keepsInstancing)
    {
        // The blank cells between feature and device matter: an empty device name must not match
        // them and lose instancing.
        Files["T"] = TableEncoder.Counted(Records($"{feature}||||||||||Old Card"));
        Platform.GraphicsDevice = device;
        CDevBox.s_blEnableInstancing = true;

        Finish(new CGameTable.CGameConfig().LoadDeviceBlock("T"));

        Assert.Equal(keepsInstancing, CDevBox.s_blEnableInstancing);
        (Platform.GraphicsDevice, CDevBox.s_blEnableInstancing) = ("", true);
    }
}
