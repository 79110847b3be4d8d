using static Qel.Scenarios.GearOfferArrivalScenarios;
using static Qel.Scenarios.GearOfferScenarios;

namespace Qel.Scenarios;

/// <summary>
/// On a slow software renderer the king's talk opens in long frames: the one that sets it up, loading his portrait,
/// and those that draw it. The talk is on screen only once the frame that set it up is done, and its moment of grace
/// counts from then: a click on the gloves' Equip made in the next long frame, or the one after, was aimed at the offer
/// and wears the gloves, and only a later one turns the talk's page.
/// </summary>
public sealed class GearOfferSlowTalkScenarios
{
    // The longest frame that the engine takes at its length.
    internal const int SlowFramesPerSecond = 3;

    /// <summary>
    /// After the frame that opens the talk, so many long frames pass, the first of which stands for that frame's own
    /// length; the click is made during the last of them and read in the long frame after it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Equip_clicked_as_the_kings_talk_opens_in_long_frames(int longFrames, bool isOffersClick) =>
        Game.Play(game =>
        {
            FollowToTheKingWithTheGlovesOffered(game, new Vector2(1280, 720));
            var aim = EquipButton(game).Rect.ScreenRect.Center;
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 10, what: "the king's talk");
            var talk = game.Find<CUIQuestDialogue>();

            ClickAfterLongFrames(game, aim, longFrames);
            game.Wait(0.2f);

            Assert.Equal(isOffersClick, IsWorn(game));
            Assert.Equal(isOffersClick ? 0 : 1, talk.Page);
        });

    /// <summary>A hand's click on a slow renderer: pressed after so many long frames, and let go in the next.</summary>
    internal static void ClickAfterLongFrames(Game game, Vector2 aim, int longFrames)
    {
        game.Frames(longFrames, perSecond: SlowFramesPerSecond);
        InputFeed.PointerDown(0, aim);
        game.Frames(1, perSecond: SlowFramesPerSecond);
        InputFeed.PointerUp(0, aim);
    }
}
