/*
 * Follows the stored room to show or hide a shortcut button, whose press opens the style dungeon
 * window if the player is still in a room.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A HUD button, shown while the player is in a wait room, that leads back to the room.</summary>
public sealed class CUIStyleRoomShortCut : Button
{
    public bool IsInitialized;

    public void Initialize()
    {
        if (!Enabled)
            Enabled = true;
        Clicked.Set(OpenRoom);
        if (HasData)
            Data.StyleDungeonData.MyRoomInfo.Subscribe(_ => ShowWhileInRoom()).EndWith(this);
        IsInitialized = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An owner may have called Initialize already; the flag prevents a second subscription.
        if (!IsInitialized)
            Initialize();
    }

    private static void OpenRoom()
    {
        if (!StyleDungeonHelper.AmIEnteredRoom())
            return;

        Log.Info("Open StyleDungeonWindow from CUIStyleRoomShortCut !");
        Windows.OpenWindow(UI_UID.StyleDungeon);
    }

    private void ShowWhileInRoom()
    {
        // Ignores the published value and asks the helper, so that visibility and press follow the
        // same rule.
        bool isInRoom = StyleDungeonHelper.AmIEnteredRoom();
        Node.SetActive(isInRoom);
        Log.Info($"CUIStyleRoomShortCut Active: {isInRoom}");
    }
}
