using Reward = Qel.CGameTable.SDungeonReward_DataItem;

namespace Qel.Scenarios;

/// <summary>Where the banner of a quest's rewards stands beside the open chat.</summary>
public sealed class RewardBannerScenarios
{
    private static readonly Reward[] FiveRewards =
    [
        new(ERewardType.ITEM, 1003, 3),
        new(ERewardType.ITEM, 1005, 2),
        new(ERewardType.EXP, 0, 4200),
        new(ERewardType.DIA, 0, 20),
        new(ERewardType.GOLD, 0, 1500),
    ];

    /// <summary>
    /// In a window 800 pixels across the room between the open chat and the minimap holds three rewards but not four or
    /// five in a line: the banner lays them in two lines there, the first the longer, rather than in the middle over
    /// the chat's tabs and close button. Where the room holds the line, as for three, it keeps one.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 5, 2)]
    [InlineData(800, 600, 4, 2)]
    [InlineData(800, 600, 3, 1)]
    [InlineData(1024, 600, 5, 1)]
    public void Rewards_beside_the_open_chat_take_a_second_line_where_one_would_lie_on_it(
        int width,
        int height,
        int count,
        int lines
    ) => Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            game.Click("Btn_Chatting");
            Rect chat = OpenPanels.Chat()!.Value;
            Rect minimap = game.Find<UiRect>(rect => rect.Node.Name == "Minimap", Hud.Main).ScreenRect;

            var banner = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            banner.SetReward(FiveRewards.Take(count));
            game.FramesDrawn(2);
            game.Shot($"rewards-{count}-beside-the-chat-{width}x{height}", settleSeconds: 0);

            Rect heading = banner.Node.FindBelow<Label>()!.Rect.ScreenRect;
            var slots = banner.m_trList.Node.Children.Where(slot => slot.IsActive).Select(slot => slot.Rect.ScreenRect);
            Rect[] shown = [heading, .. slots];
            Assert.Equal(count + 1, shown.Length);
            foreach (Rect part in shown)
            {
                Assert.False(part.Overlaps(chat), $"The rewards' {part} lies on the open chat at {chat}.");
                Assert.False(part.Overlaps(minimap), $"The rewards' {part} lies on the minimap at {minimap}.");
            }

            // Each reward keeps its whole size, and none lies on another.
            var rewards = shown[1..];
            float size = rewards.Max(slot => slot.Width);
            Assert.All(rewards, slot => Assert.Equal(size, slot.Width, 0.5f));
            for (int i = 0; i < rewards.Length; i++)
            {
                for (int j = i + 1; j < rewards.Length; j++)
                    Assert.False(rewards[i].Overlaps(rewards[j]), $"Rewards {i} and {j} lie on each other.");
            }
            int[] perLine = [.. rewards.GroupBy(slot => MathF.Round(slot.Y)).Select(line => line.Count())];
            Assert.Equal(lines, perLine.Length);
            Assert.Equal(lines == 1 ? count : (count + 1) / 2, perLine[0]);

            // Once the chat shuts, the rewards go back to one line in the middle.
            game.Press(Key.Escape);
            game.FramesDrawn(2);
            var after = banner
                .m_trList.Node.Children.Where(slot => slot.IsActive)
                .Select(slot => slot.Rect.ScreenRect.Y);
            Assert.Single(after.Distinct());
            Assert.Equal(Display.Width / 2f, banner.Node.Rect.ScreenRect.Center.X, 1f);
        });

    /// <summary>
    /// In a window 800 by 600 the room above the dungeon's banner holds the purses: the rewards that come with it stand
    /// below it, on neither it nor the HUD.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void Rewards_that_come_with_the_dungeon_cleared_banner_keep_off_the_hud(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            var clearFx = CUIManager.s_Instance.GetCreateWindow<CUIDungeonClearFX>(UI_UID.DungeonClearFX)!;
            clearFx.SetDungeonClear();
            var banner = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            banner.SetReward(FiveRewards.Skip(2));
            game.FramesDrawn(2);
            game.Shot($"rewards-with-the-dungeon-cleared-{width}x{height}", settleSeconds: 0);

            // The band behind the rewards is opaque in its middle: it would hide the purse it lay on.
            Rect band = banner.Node.Rect.ScreenRect;
            Rect cleared = clearFx.Node.Rect.ScreenRect;
            Rect purse = game.Find<UiRect>(rect => rect.Node.Name == "Diamonds", Hud.Main).ScreenRect;
            Assert.False(band.Overlaps(purse), $"The rewards' band at {band} lies on the diamonds' purse at {purse}.");
            Assert.False(
                band.Overlaps(cleared),
                $"The rewards' band at {band} lies on the dungeon's banner at {cleared}."
            );
        });
}
