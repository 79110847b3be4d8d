/*
 * Names the tables that the character code shares and finds the rows that fit a player, ClassRow
 * by class and LevelRow by class and level.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The table rows that describe a character.</summary>
public static class PlayerTables
{
    public const int MaxLevel = 99;

    public static Table Effects => TableSet.Sample["EffectData_New"];
    public static Table Buffs => TableSet.Sample["Buff_New"];
    public static Table Skills => TableSet.Sample["PlayerSkill_New"];

    public static TableRow ClassRow(this Character player) => TableSet.Sample["PlayerData_New"].Get((int)player.Class);

    public static TableRow LevelRow(this Character player) => player.LevelRow(player.Level);

    /// <summary>
    /// Takes the level separately so that Levels can look at thresholds above or below the player's
    /// current one.
    /// </summary>
    public static TableRow LevelRow(this Character player, int level) =>
        TableSet.Sample["PlayerLevel_New"].Get((int)player.Class, level);
}
