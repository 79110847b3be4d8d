namespace Qel;

/// <summary>The windows and panels that follow the dungeons' messages. Each lookup gives null while there is none.</summary>
internal static class DungeonWindows
{
    public static CUIDungeonTime? Timer => Hud.Main?.UIDungeonTime.IfAlive;

    public static CUIDungeon? List => ItemWindows.Existing<CUIDungeon>(UI_UID.Dungeon);

    public static CUIDungeon? VisibleList => ItemWindows.Visible<CUIDungeon>(UI_UID.Dungeon);

    public static CUIStyleDungeonWindow? Style => ItemWindows.Existing<CUIStyleDungeonWindow>(UI_UID.StyleDungeon);

    public static CUITowerOfChallenger? Tower => ItemWindows.Existing<CUITowerOfChallenger>(UI_UID.TowerOfChallenge);

    public static CUIHuntScheduleWindow? VisibleSchedule =>
        ItemWindows.Visible<CUIHuntScheduleWindow>(UI_UID.HuntScheduleWindow);
}
