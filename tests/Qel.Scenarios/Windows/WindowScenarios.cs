/*
 * Tries out the window manager and the use of items in front of the login screen, without entering
 * the world. Both scenarios begin with LoadManager, which uses Replace to put small layouts in
 * place of real ones and only then loads the manager. The first walks one manager through
 * stacking, Escape, popups, a click mask, missing templates and the sleep screen, and destroys it
 * at the end, so new steps belong before that. The second writes straight into the client's data
 * and reads back rewards, signals, buffs and cool times.
 */
using System.Text;
using static Qel.UISignal.ESignalType;

namespace Qel.Scenarios;

public sealed class WindowScenarios
{
    /// <summary>
    /// Each tab shows the frame with the same view number. The leading = is not part of the text
    /// shown, so the scenarios look for "Second" and not "=Second".
    /// </summary>
    private const string TabbedWindow = """
        <FullWindow script="CUIGroupWindow" title="=Tabbed">
          <Tabs field="m_ToggleGroup">
            <Tab view="1" text="=First" />
            <Tab view="2" text="=Second" signal="Tap_Friend_RequestFriend" />
          </Tabs>
          <Frame script="CUIGroupView" view="1" grow="1"><Label text="=View one" /></Frame>
          <Frame script="CUIGroupView" view="2" grow="1"><Label text="=View two" /></Frame>
        </FullWindow>
        """;

    /// <summary>
    /// Two buttons are needed for the mask: one that it lets through and one that it holds back.
    /// </summary>
    private const string PlainWindow = """
        <FullWindow script="CUIWindow" title="=Plain">
          <Buttons><Button text="=Marked" /><Button text="=Other" /></Buttons>
          <ClickMask slot="over" />
        </FullWindow>
        """;

    private const string Popup = """<Popup script="CUIPopup" title="=Small" />""";

    [Fact]
    public void Windows_stack_over_the_hud_and_escape_takes_them_off_in_turn() =>
        Game.Play(game =>
        {
            var windows = LoadManager(game);
            windows.OpenWindow(UI_UID.Bank);
            Assert.False(windows.MainHUD.IsVisible());
            Assert.True(windows.m_goFullScreenBack.IsActive);
            game.UntilShown("View one");
            game.Click("Second");
            Assert.True(game.Shows("View two") && !game.Shows("View one"));

            // The second tab carries this signal in its layout, so the dot found within the window
            // has to be that tab's.
            UISignal.SetSignal(Tap_Friend_RequestFriend, true);
            Assert.Equal(Tap_Friend_RequestFriend, game.Find<UISignal>(within: windows.GetCurrentWindow()).SignalType);
            windows.OpenWindow(UI_UID.RuneFilter);
            game.Shot("window-with-popup");
            // OnEscape tells whether it had something to close: here it gives true for the popup,
            // true for the window, and false once nothing is left.
            Assert.True(windows.OnEscape());
            Assert.Equal(UI_UID.Bank, windows.GetCurrentWindow()?.UID);
            Assert.True(windows.OnEscape());
            Assert.True(windows.MainHUD.IsVisible());
            Assert.False(windows.m_goFullScreenBack.IsActive || windows.IsWindow(UI_UID.Bank) || windows.OnEscape());

            // A popup may outlive the window under it, as a server's answer closes that: the HUD comes back at once.
            windows.OpenWindow(UI_UID.Bank);
            windows.OpenWindow(UI_UID.RuneFilter);
            windows.CloseWindow(UI_UID.Bank);
            Assert.True(windows.IsVisible(UI_UID.RuneFilter));
            Assert.True(windows.MainHUD.IsVisible() && !windows.m_goFullScreenBack.IsActive);
            Assert.True(windows.OnEscape());
            Assert.True(windows.MainHUD.IsVisible() && !windows.IsAnyWindowOpen());

            // The number is the view to open on, so "View two" shows without a click on its tab.
            windows.OpenGroupWindow(UI_UID.Bank, 2);
            game.UntilShown("View two");
            windows.OpenWindow(UI_UID.RuneFilter);
            windows.OpenWindow(UI_UID.Force);
            // Opening Force takes away both the window and the popup that stood before it.
            Assert.False(windows.IsWindow(UI_UID.Bank) || windows.IsWindow(UI_UID.RuneFilter));

            game.Frames(2);
            // The mask is given the button and not its caption, hence the label's parent. The
            // frames before it let the newly opened window settle.
            game.Find<ButtonClickMask>().SetRectObject(game.Find<Label>(label => label.Text == "Marked").Node.Parent);
            game.Shot("tutorial-mask");
            Assert.True(game.CanClick("Marked"));
            Assert.False(game.CanClick("Other"));
            // The mask is switched off again so that it holds back no later click.
            game.Find<ButtonClickMask>().SetActive(false);

            windows.OpenWindow(UI_UID.LuckyWheelPopup);
            // Unlike the step from Bank to Force, this one leaves the earlier window in sight. The
            // single click on the close button then has to leave nothing open, Force included.
            Assert.True(windows.IsVisible(UI_UID.Force));
            game.Click("Btn_Close", windows.GetCurrentWindow());
            Assert.False(windows.IsAnyWindowOpen() || windows.IsWindow(UI_UID.Force));

            // Picks popup ids whose row names a template that the assets lack. One of them is
            // enough, and where each template exists the loop is simply passed over.
            var unbuilt = WindowTemplates.Rows.Where(row =>
                row.Key > UI_UID.PopupUID && !Assets.Exists<Template>(row.Value.Path)
            );
            foreach (var row in unbuilt.Take(1))
            {
                // Made and opened at once, as a shop is: said once.
                Assert.Null(windows.GetCreateWindow<CUIWindow>(row.Key));
                Assert.Null(windows.OpenWindow(row.Key));
                game.UntilShown("comes in a later version");
                Assert.Single(game.All<Label>(), label => label.Text.EndsWith("comes in a later version."));
                Assert.True(windows.MainHUD.IsVisible());
            }

            CSleepMode.ImmediatelySleepOn();
            // The window is fetched while the manager still exists, as its end can only be checked
            // through a reference held from before.
            var sleepScreen = windows.GetWindow(UI_UID.SleepMode);
            Assert.True(sleepScreen?.IsVisible());
            // Destroying the manager has to take its windows along and switch the sleep mode off.
            // It comes last because the steps above need the manager.
            windows.Node.Destroy();
            game.Frames(2);
            Assert.False(CUIManager.HasInstance || CSleepMode.s_blOn || sleepScreen.IsAlive);
        });

    [Fact]
    public void Items_are_checked_before_use_and_gains_are_counted() =>
        Game.Play(game =>
        {
            var windows = LoadManager(game);
            var data = CNetData.s_Instance;
            data.m_PropertyData.Gold = 100;
            // UpdateReward takes the new total and returns the gain: from 100 to 150 gives 50. A
            // fall to 20 gives 0 and not a negative number, yet the balance still becomes 20.
            Assert.Equal(50, windows.UpdateReward(EPropertType.GOLD, 150, ExpMoneyAddType.ET_SVR));
            Assert.Equal(0, windows.UpdateReward(EPropertType.GOLD, 20, ExpMoneyAddType.ET_SVR));
            Assert.Equal(20, data.m_PropertyData.Gold);
            windows.UpdateReward(EPropertType.DIA, -5, ExpMoneyAddType.ET_SVR);
            Assert.True(UISignal.IsSignal(Btn_DiaWithDrawCashPopup));

            var haste = new CNetData.CItemData { m_item_index = 1011, m_item_uid = 1 };
            var timers = CGameManager.s_Instance.TimeContentManager;
            data.m_MyPlayer.m_bLevel = 10;
            // The use is refused with the message for full health, and a refused use must not
            // start a cool time.
            Use(new CNetData.CItemData { m_item_index = 1001 });
            game.UntilShown(CLocalization.GetValue("msg_hp_full"));
            Assert.False(timers.IsItemCoolTime(1001));

            // The same item is used locked and then unlocked. The cool time stays off both times,
            // so the buff is what shows that the second use went through.
            haste.m_blLock = true;
            Use(haste);
            Assert.False(timers.IsItemCoolTime(1011));
            haste.m_blLock = false;
            Use(haste);
            Assert.NotEmpty(timers.DicBuff);
            // In front of the login screen no request goes out, so the use starts no cool time of its own.
            Assert.False(timers.IsItemCoolTime(1011));
            // The cool time is set by hand, as the use above left none, so that the next use meets
            // the refusal for an item still cooling down.
            timers.AddItemCoolTime(1011, 30);
            Use(haste);
            game.UntilShown(CLocalization.GetValue("msg_cooltiem_not_use"));

            // Each call makes a new ItemUse, so the lock, the health and the timers are judged as
            // they stand at that moment.
            void Use(CNetData.CItemData item) => new ItemUse(windows, item, 0, false, false).Run();
        });

    /// <summary>The manager on its own, in front of the login screen, with small windows in place of real ones.</summary>
    private static CUIManager LoadManager(Game game)
    {
        game.ReachLogin();
        // The layouts are swapped before the manager loads, so that it finds the small ones when
        // it builds its windows.
        Replace(UI_UID.Bank, TabbedWindow);
        Replace(UI_UID.Force, PlainWindow);
        Replace(UI_UID.LuckyWheelPopup, TabbedWindow);
        Replace(UI_UID.RuneFilter, Popup);
        Replace(UI_UID.SleepMode, TabbedWindow);
        // The login screen is put out of the way, so that its texts and buttons do not mix with
        // those of the windows under test.
        game.Find<CUILogin>().SetActive(false);
        // CUIResources runs the loading, as there is no manager yet to run it. The frames after it
        // give the loading time before the instance is handed out.
        CUIResources.s_Instance.Run(CUIManager.Load());
        game.Frames(2);
        CLoading.Circle = false; // no server answers the new manager's request for the store's buy counts
        return CUIManager.s_Instance;
    }

    /// <summary>
    /// Adds the layout under the path that the window's row names, so the id must have a row in
    /// WindowTemplates. The bytes are made only when the asset is read.
    /// </summary>
    private static void Replace(UI_UID uid, string layout) =>
        Assets.Add(AssetFile.At(WindowTemplates.Rows[uid].Path + ".xml", "test", () => Encoding.UTF8.GetBytes(layout)));
}
